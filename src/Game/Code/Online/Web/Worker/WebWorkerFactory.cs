namespace BrambleGlade.Online;

/// <summary>Hires a worker for one exchange.</summary>
public static class WebWorkerFactory
{
    static readonly string[] FirstNames =
    [
        "Ada",
        "Ben",
        "Cleo",
        "Dan",
        "Eva",
        "Finn",
        "Gus",
        "Hana",
        "Ivo",
        "Jo",
        "Kim",
        "Lou",
    ];

    /// <param name="supervisor">When it is destroyed before the answer comes, the worker ends without a word.</param>
    public static WebWorker HireWorker(Component? supervisor = null)
    {
        string label = $"Web-Worker {Rng.Pick(FirstNames)} #{Rng.Range(100, 1000)}";
        var worker = new SceneObject(label) { OutlivesScene = true }.Add(new WebWorker());
        worker.SetSupervisor(supervisor);
        return worker;
    }
}
