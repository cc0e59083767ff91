namespace BrambleGlade.Play;

/// <summary>
/// An animal with its hat, acting out a pose. It faces right, has its feet on its object's origin and is a little
/// under one unit high: mirror or scale the object, in the world or in the UI.
/// </summary>
public sealed class AnimalRig : Component
{
    const float BlendSeconds = 0.07f;
    const float BlinkPeriod = 3.3f;
    const float BlinkSeconds = 0.13f;
    const float GlanceHeight = 0.035f;
    const float TailLiftDegrees = 32;

    /// <summary>With poses that recur, the tail is lifted in steps of two degrees, so that its turns recur as well.</summary>
    const float TailLiftSteps = 16;

    static readonly Sprite[] faces =
    [
        .. Enum.GetNames<Eyes>().Select(name => Sprite.Load("Animals/Faces/" + name.ToLowerInvariant())),
    ];

    readonly Anatomy anatomy;
    readonly Skeleton parts;
    Mount hatMount;
    Posture shown;
    Posture blendFrom;
    float clock;
    float poseBegan = -BlendSeconds;
    bool hasLanded;

    AnimalRig(SceneObject root, Animal animal, int order)
    {
        Animal = animal;
        anatomy = Anatomy.Of(animal);
        parts = new(root, animal, anatomy, order);
        Animator = root.Add(new Animator(Act));
    }

    public Animal Animal { get; }

    public Hat Hat { get; private set; }

    /// <summary>Its speed is the pace of all motion; disabled, it freezes the animal.</summary>
    public Animator Animator { get; }

    public AnimalPose Pose
    {
        get;
        set
        {
            if (field == value)
                return;
            hasLanded = field is AnimalPose.Fall or AnimalPose.Flutter && value is AnimalPose.Run or AnimalPose.Idle;
            (field, blendFrom, poseBegan) = (value, shown, clock);

            // The eyes change at once, since the animator may be stopped along with the animal.
            parts.Face.Sprite = faces[(int)Choreography.At(value, 0).Eyes];
        }
    }

    /// <summary>From -1, looking down, to 1, looking up.</summary>
    public float FaceLift { get; set; }

    /// <summary>From -1, falling, to 1, rising. The tail trails the other way.</summary>
    public float TailLift { get; set; }

    /// <summary>
    /// Holds each pose for a step of this many a second, where 0 moves on in every frame. With steps that divide a
    /// stride, the same poses come back in every stride, and each part is drawn from a bitmap that is kept for it.
    /// </summary>
    public float PosesPerSecond
    {
        get;
        set
        {
            field = value;
            parts.RecursPoses = value > 0;
        }
    }

    /// <summary>Carries the hat's picture. It may be taken off the animal.</summary>
    public SceneObject HatHolder => parts.Hat.Object;

    /// <param name="animal">One that this version does not know is shown as the first.</param>
    /// <param name="order">The drawing order of all its parts.</param>
    public static AnimalRig Create(SceneObject parent, Animal animal, Hat hat = Hat.None, int order = 0)
    {
        animal = Enum.IsDefined(animal) ? animal : default;
        var root = parent.AddChild(animal.ToString());
        var rig = root.Add(new AnimalRig(root, animal, order));
        rig.Wear(hat);
        return rig;
    }

    /// <param name="hat">One that this version does not know shows as none.</param>
    public void Wear(Hat hat)
    {
        Hat = hat;
        parts.Hat.Sprite = hat.IsWearable ? Sprite.Load(hat.ArtPath) : null;
        hatMount = anatomy.MountFor(hat);
        hatMount.Place(parts.HatMount);
        Act(clock);
    }

    void Act(float seconds)
    {
        if (PosesPerSecond > 0)
            seconds = MathF.Floor(seconds * PosesPerSecond) / PosesPerSecond;
        clock = seconds;
        float sincePose = seconds - poseBegan;
        float tailLift = Math.Clamp(TailLift, -1, 1);
        if (PosesPerSecond > 0)
            tailLift = MathF.Round(tailLift * TailLiftSteps) / TailLiftSteps;
        shown = Posture.Blend(blendFrom, Choreography.At(Pose, sincePose), sincePose / BlendSeconds);
        parts.Strike(
            shown with
            {
                Stretch = shown.Stretch + (hasLanded ? Choreography.LandingSquash(sincePose) : 0),
                Tail = shown.Tail - TailLiftDegrees * tailLift,
            }
        );

        float glance = GlanceHeight * Math.Clamp(FaceLift, -1, 1);
        bool blinks = shown.Eyes == Eyes.Open && seconds % BlinkPeriod > BlinkPeriod - BlinkSeconds;
        parts.Face.Sprite = faces[(int)(blinks ? Eyes.Blink : shown.Eyes)];
        parts.Face.Object.LocalPosition = anatomy.Eyes.Position + new Vector2(0, glance);
        parts.HatMount.LocalPosition = hatMount.Position + new Vector2(0, Hat == Hat.Shades ? glance : shown.Bounce);
    }
}
