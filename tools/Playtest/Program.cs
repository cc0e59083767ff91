/*
 * Runs the command that the first word names and turns its result into the exit code: 0 when Run
 * returns true, 1 when it returns false or throws, and 2, with the usage of the commands, when the
 * words are wrong.
 */
using System.Globalization;

namespace BrambleGlade.Playtest;

static class Program
{
    const int BadUsage = 2;

    static int Main(string[] words)
    {
        // Number parsing and string interpolation follow the current culture, so without this a
        // machine with decimal commas would misread waypoints and print broken JSON.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var commands = Discovery.All<ICommand>();
        try
        {
            var command =
                commands.Find(command => command.Name == words.FirstOrDefault())
                ?? throw new UsageException("Name a command.");
            return command.Run(new Arguments(words.Skip(1))) ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\nUsage:");
            commands.ForEach(command => Console.Error.WriteLine($"  Playtest {command.Name} {command.Usage}"));
            return BadUsage;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
