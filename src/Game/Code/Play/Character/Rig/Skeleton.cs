namespace BrambleGlade.Play;

/// <summary>The jointed pictures of one animal. They are made from back to front, which is how they are drawn.</summary>
sealed class Skeleton
{
    /// <summary>The height about which the animal leans.</summary>
    const float Waist = 0.3f;

    readonly SceneObject waist;
    readonly SceneObject tail;
    readonly SceneObject farLeg;
    readonly SceneObject nearLeg;
    readonly SceneObject? ears;
    readonly SceneObject farArm;
    readonly SceneObject nearArm;
    readonly List<SpriteRenderer> pictures = [];

    public Skeleton(SceneObject root, Animal animal, Anatomy anatomy, int order)
    {
        waist = root.AddChild("Waist");
        var figure = waist.AddChild("Figure", new(0, -Waist));
        tail = Part("tail", -0.3f, 0.26f);
        farLeg = Part("leg", 0.16f, 0.16f);
        nearLeg = Part("leg", -0.13f, 0.16f);
        ears = anatomy.HasEars ? Part("ears", 0, 0) : null;
        farArm = Part("arm", 0, 0);
        Part("body", 0, 0);
        Face = Picture(figure.AddChild("Face"), new());
        anatomy.Eyes.Place(Face.Object);
        nearArm = Part("arm", 0, 0);
        HatMount = figure.AddChild("Hat mount");
        Hat = Picture(HatMount.AddChild("Hat"), new());

        SceneObject Part(string name, float x, float y) =>
            Picture(figure.AddChild(name, new(x, y)), new($"Animals/{animal}/{name}")).Object;

        SpriteRenderer Picture(SceneObject part, SpriteRenderer picture)
        {
            picture.Order = order;
            pictures.Add(picture);
            return part.Add(picture);
        }
    }

    /// <summary>Whether the poses step, and so come back: each part is kept as a bitmap in each of them.</summary>
    public bool RecursPoses
    {
        set
        {
            foreach (var picture in pictures)
                picture.RecursPoses = value;
        }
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
        Swing(nearArm, shoulder: new(-0.24f, 0.32f), posture.NearArm);
        Swing(farArm, shoulder: new(0.31f, 0.33f), posture.FarArm);
        ears?.LocalPosition = new(0, posture.Bounce);
    }

    /// <summary>A raised arm also grows and moves outwards, or it would be lost in the body's outline.</summary>
    static void Swing(SceneObject arm, Vector2 shoulder, float degrees)
    {
        float side = MathF.Sign(shoulder.X);
        float raised = Maths.InverseLerp(40, 110, degrees);
        arm.Angle = side * degrees;
        arm.LocalPosition = shoulder + raised * new Vector2(side * 0.07f, 0.03f);
        arm.Scale = new Vector2(-side, 1) * Maths.Lerp(0.9f, 1.15f, raised);
    }
}
