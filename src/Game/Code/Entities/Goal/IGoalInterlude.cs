namespace BrambleGlade.Entities;

/// <summary>Something that a higher area puts between a won room and what comes after it.</summary>
public interface IGoalInterlude
{
    /// <summary>Takes over if it has something to show, and calls <paramref name="goOn"/> when that is done.</summary>
    bool Hold(Action goOn);
}
