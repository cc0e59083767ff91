namespace BrambleGlade.Play;

/// <summary>The jointed pictures of one animal. They are made from back to front, which is how they are drawn.</summary>
sealed class Skeleton
{
    const float ArmSize = 0.9f;

    /// <summary>The height about which the animal leans.</summary>
    const float Waist = 0.3f;

    readonly SceneObject waist;
    readonly SceneObject tail;
    readonly SceneObject farLeg;
    readonly SceneObject nearLeg;
    readonly SceneObject? ears;
    readonly SceneObject farArm;
    readonly SceneObject nearArm;

    public Skeleton(SceneObject root, Animal animal, Anatomy anatomy, int order)
    {
        waist = root.AddChild("Waist");
        var figure = waist.AddChild("Figure", new(0, -Waist));
        tail = Part("tail", -0.3f, 0.26f);
        farLeg = Part("leg", 0.16f, 0.16f);
        nearLeg = Part("leg", -0.13f, 0.16f);
        ears = anatomy.HasEars ? Part("ears", 0, 0) : null;
        farArm = Part("arm", 0.31f, 0.33f);
        farArm.Scale = new(-ArmSize, ArmSize);
        Part("body", 0, 0);
        Face = figure.AddChild("Face").Add(new SpriteRenderer { Order = order });
        anatomy.Eyes.Place(Face.Object);
        nearArm = Part("arm", -0.24f, 0.32f);
        nearArm.Scale = new(ArmSize);
        HatMount = figure.AddChild("Hat mount");
        Hat = HatMount.AddChild("Hat").Add(new SpriteRenderer { Order = order });

        SceneObject Part(string name, float x, float y) =>
            figure
                .AddChild(name, new(x, y))
                .Add(new SpriteRenderer($"Animals/{animal}/{name}") { Order = order })
                .Object;
    }

    public SpriteRenderer Face { get; }

    public SceneObject HatMount { get; }

    public SpriteRenderer Hat { get; }

    public void Strike(in Posture posture)
    {
        float height = 1 + posture.Stretch;
        waist.LocalPosition = new(0, Waist * height + posture.Hop);
        waist.Scale = new(1 / height, height);
        waist.Angle = -posture.Lean;
        tail.Angle = -posture.Tail;
        (nearLeg.Angle, farLeg.Angle) = (posture.NearLeg, posture.FarLeg);
        (nearArm.Angle, farArm.Angle) = (-posture.NearArm, posture.FarArm);
        ears?.LocalPosition = new(0, posture.Bounce);
    }
}
