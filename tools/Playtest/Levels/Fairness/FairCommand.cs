namespace BrambleGlade.Playtest;

/// <summary>Checks that a level is one for people: the given one, or else all that are shipped.</summary>
public sealed class FairCommand : ICommand
{
    public string Name => "fair";

    public string Usage => "[LEVEL RUN | --only World_1,Starter/03,...]";

    public bool Run(Arguments arguments)
    {
        string? only = arguments.Option("--only");
        using var game = new TestGame().OpenEmpty();
        if (!arguments.IsEmpty)
        {
            var files = arguments.Rest("LEVEL", "RUN");
            return Check(game, files[0], files[0], files[1]);
        }
        var levels = ShippedLevel.All.Only(only, level => level.Name);
        int fair = levels.Count(level => Check(game, level.Name, level.LevelPath, level.RunPath));
        Console.WriteLine($"{fair} of {levels.Count} levels are fair");
        return fair == levels.Count;
    }

    static bool Check(TestGame game, string name, string levelPath, string runPath)
    {
        var faults = new FairnessCheck(game, InputFile.Level(levelPath), InputFile.Run(runPath)).Faults().ToList();
        Console.WriteLine($"{name}: {(faults.Count == 0 ? "fair" : "NOT FAIR")}");
        faults.ForEach(fault => Console.WriteLine($"  {fault}"));
        return faults.Count == 0;
    }
}
