namespace BrambleGlade.Shell;

/// <summary>Follows the global pause: <c>Listen(SuspensionManager.On_SuspensionEvent, Suspend)</c>.</summary>
public interface ISuspendable
{
    void Suspend(bool suspend);
}
