using System.Runtime.InteropServices;
using BrambleGlade.Protocol;
using BrambleGlade.Saves;

namespace BrambleGlade.Desktop;

/// <summary>From the command line to the exit code.</summary>
public static class Launcher
{
    const int Done = 0;
    const int CannotStart = 1;
    const int BadUsage = 2;

    /// <param name="start">The game's entry.</param>
    /// <param name="alert">Shows the player why the game cannot start; a system message box unless given.</param>
    public static int Run(string[] arguments, Action start, Action<string>? alert = null)
    {
        CommandLine commandLine;
        try
        {
            commandLine = CommandLine.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}.\n\n{CommandLine.Usage}");
            return BadUsage;
        }

        try
        {
            if (commandLine.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(commandLine, start);
            return Done;
        }
        catch (StartupException obstacle)
        {
            // Whoever double-clicked the game reads no terminal.
            Console.Error.WriteLine(obstacle.Message);
            (alert ?? StartupAlert.Show)(obstacle.Message);
            return CannotStart;
        }
    }

    static void Play(CommandLine commandLine, Action start)
    {
        _ = Task.Run(WarmUp);
        TellHowToStartAtOnce();
        var folders = new UserFolders(commandLine.DataFolder);
        using var instance = Claim(folders.Data, commandLine.Link);
        if (instance is null)
        {
            Console.WriteLine("Bramble Glade is already running, and takes over from here.");
            return;
        }

        using var server = GameServer.Open(commandLine.ServerFile, folders.Server);
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var host = new DesktopHost(commandLine, folders, instance, server);
        host.Run(start, stop.Token);
    }

    /// <summary>
    /// "dotnet run", which the launch profile beside the project marks, checks the build at every start and so takes
    /// seconds longer than the built game, which it names.
    /// </summary>
    static void TellHowToStartAtOnce()
    {
        if (Environment.GetEnvironmentVariable("BRAMBLE_GLADE_STARTED_BY_RUN") is null)
            return;
        var game = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "BrambleGlade.exe" : "BrambleGlade"
        );
        Console.WriteLine(
            $"From now on, start the built game at once: {Path.GetRelativePath(Environment.CurrentDirectory, game)}"
        );
    }

    /// <summary>The settings and the save need the JSON reader and the cipher, whose first use is slow. The window opens meanwhile.</summary>
    static void WarmUp()
    {
        Wire.Read<ServerAccess>("""{"serverUrl":""}""");
        StringCipher.Encrypt("", "", SaveManager.CipherBlockSize);
    }

    static SingleInstance? Claim(string dataFolder, string? link)
    {
        try
        {
            return SingleInstance.ClaimOrHandOver(dataFolder, link);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the data folder {dataFolder}: {failure.Message}");
        }
    }

    /// <summary>The first signal lets the game finish its frame and save. A second ends the process at once.</summary>
    static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !stop.IsCancellationRequested;
                stop.Cancel();
            }
        );
}
