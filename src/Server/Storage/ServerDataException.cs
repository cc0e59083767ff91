namespace BrambleGlade.Server;

/// <summary>The server will not start on the files of its data folder. The message names the file and says what to do.</summary>
public sealed class ServerDataException(string message) : Exception(message);
