namespace BrambleGlade.Playtest;

/// <summary>One thing that Playtest can do. Every class that implements it is offered.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The arguments that follow the name.</summary>
    string Usage { get; }

    /// <returns>Whether nothing was thrown.</returns>
    bool Run(Arguments arguments);
}
