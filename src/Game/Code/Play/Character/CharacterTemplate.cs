using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>Puts a playable animal together. Its origin is between its feet.</summary>
public static class CharacterTemplate
{
    /// <summary>A little under a tile each way, so that it fits through a gap of one.</summary>
    public static readonly Vector2 Size = new(0.8f, 0.9f);

    extension(GameConstants constants)
    {
        public Template<Character> GetCharacterPrefab(Animal animal) =>
            new($"Animals/{animal}", root => Build(root, animal));
    }

    static Character Build(SceneObject root, Animal animal)
    {
        var middle = new Vector2(0, Size.Y / 2);
        root.Layer = Layers.Player;
        root.Add(new Body());
        var box = root.Add(new BoxCollider { Size = Size, Offset = middle });

        // Portals shrink the centre and death spins it, slime shifts the pivot, and turning mirrors the facing.
        var center = root.AddChild("Center", middle);
        var pivot = center.AddChild("Pivot");
        var facing = pivot.AddChild("Facing", -middle);
        var rig = AnimalRig.Create(facing, animal, Hat.None, DrawOrder.Player);

        var controller = root.Add(new FSM_CharacterController(box, center));
        root.Add(new CharacterSounds(controller));
        root.Add(new BodyAnimationController(controller, rig, facing));
        root.Add(new FaceAnimationController(controller, rig));
        root.Add(new TailAnimationController(controller, rig));
        root.AddChild("Smoke").Add(new SmokeParticleController(controller));
        rig.HatHolder.Add(new HatController(rig));
        return root.Add(new Character(controller, pivot, pivot.Add(new AnimalSlime())));
    }
}
