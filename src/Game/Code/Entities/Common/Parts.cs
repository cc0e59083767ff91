using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>The pieces that entities are put together from, and the gestures they share.</summary>
static class Parts
{
    extension(SceneObject parent)
    {
        /// <summary>A child that shows a drawing from Art/Entities.</summary>
        public SpriteRenderer AddArt(string art, int order, Vector2 at = default) =>
            parent.AddChild(art, at).Add(new SpriteRenderer(Art(art)) { Order = order });

        /// <summary>A child that shows a drawing from Art/Entities that stays as it is, kept with the room's picture.</summary>
        public StillSpriteRenderer AddStillArt(string art, int order, Vector2 at = default) =>
            parent.AddChild(art, at).Add(new StillSpriteRenderer(Art(art)) { Order = order });

        /// <summary>Makes the object itself a trigger, on the layer that stops nothing.</summary>
        public T AsTrigger<T>(T collider)
            where T : Collider
        {
            (parent.Layer, collider.IsTrigger) = (Layers.Trigger, true);
            return parent.Add(collider);
        }

        /// <summary>Steps the object's up vector straight towards another vector.</summary>
        public void TurnUpTowards(Vector2 target, float step) =>
            parent.WorldAngle = -Maths.MoveTowards(parent.Up, target, step).ToAngle();
    }

    /// <summary>By the name within Art/Entities, so that what is made in every shot does not build the path anew.</summary>
    static readonly Dictionary<string, Sprite> arts = [];

    public static Sprite Art(string name) =>
        arts.TryGetValue(name, out var sprite) ? sprite : arts[name] = Sprite.Load($"Entities/{name}");

    /// <summary>The swell with which a mechanism shows that it acted.</summary>
    public static void Pop(this TweenSet tweens, SceneObject target, float size = 0.3f)
    {
        target.CompleteTweens();
        tweens.PunchScale(target, new(size), 0.3f, vibrato: 1);
    }

    /// <summary>Whether the player presses on the face of a block that points this way.</summary>
    public static bool IsPlayerOnFace(this Contact contact, Direction4 face) =>
        contact.Other.Object.Get<Character>() is not null && Vector2.Distance(-contact.Normal, face.ToVector()) < 1e-4f;
}
