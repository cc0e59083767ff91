using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The player's animal and two friends run through the title screen, and leap the thorns that come their way.</summary>
public sealed class TitleRun : Component
{
    public const float Pace = 190;

    const float ThornsApart = 760;
    const float LeapLength = 200;
    const float LeapHeight = 92;

    /// <summary>
    /// Twelve poses to each of the run's 3.6 strides a second: every part of a runner is then drawn from one of a few
    /// bitmaps, where filling its outlines anew in every frame took most of the title's time.
    /// </summary>
    const float PosesPerSecond = 43.2f;

    /// <summary>Enough to reach from the middle to the sides of a very wide screen.</summary>
    const int ThornCount = 4;

    readonly List<AnimalRig> runners = [];
    readonly List<UIRect> thorns = [];

    // The first thorns arrive as the logo does.
    float travelled = 300;

    protected override void OnAttach()
    {
        for (int i = 0; i < ThornCount; i++)
            thorns.Add(Box.AddRect("Thorns").At(Anchor.Bottom, 0, -3, 64, 45).Icon("Menu/thorns").Box);

        var save = SaveManager.currentSave;
        var friends = IEnumerableExtensions
            .Shuffle(Enum.GetValues<Animal>().Where(animal => (int)animal != save.currentCharacter))
            .ToArray();
        AddRunner(friends[0], Hat.None, x: -135, size: 74);
        AddRunner(friends[1], Hat.None, x: -25, size: 74);
        AddRunner((Animal)save.currentCharacter, (Hat)save.currentHat, x: 100, size: 88);
    }

    protected override void Update()
    {
        travelled = (travelled + Pace * Time.Delta) % ThornsApart;
        for (int i = 0; i < thorns.Count; i++)
            thorns[i].X = (i - 1) * ThornsApart - travelled;
        foreach (var runner in runners)
            Move(runner);
    }

    void AddRunner(Animal animal, Hat hat, float x, float size)
    {
        var rig = AnimalRig.Create(Box.AddRect("Runner").At(Anchor.Bottom, x, 0, 0, 0), animal, hat);
        rig.Object.Scale = new(size);
        rig.PosesPerSecond = PosesPerSecond;
        runners.Add(rig);
    }

    void Move(AnimalRig runner)
    {
        var spot = (UIRect)runner.Object.Parent!;
        // From -1 at take-off to 1 at landing, and beyond on the ground.
        float leap =
            (Maths.Repeat(spot.X + travelled + ThornsApart / 2, ThornsApart) - ThornsApart / 2) / (LeapLength / 2);
        spot.Y = LeapHeight * MathF.Max(0, 1 - leap * leap);
        runner.Pose =
            spot.Y == 0 ? AnimalPose.Run
            : leap < 0 ? AnimalPose.Jump
            : AnimalPose.Fall;
        runner.FaceLift = runner.TailLift = spot.Y == 0 ? 0 : -leap;
    }
}
