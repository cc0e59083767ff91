namespace BrambleGlade.Online;

/// <summary>What a call does when its exchange succeeds, but the answer holds no usable record.</summary>
/// <param name="text">The answer.</param>
/// <param name="fail">Gives the caller the failure.</param>
delegate void InvalidAnswer(string text, bool isSilent, Action fail);
