using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Server calls on behalf of a screen, which may be gone by the time that they are answered.</summary>
public static class ScreenRequests
{
    extension(Component screen)
    {
        /// <summary>Goes on with the player's profile, after registering if need be.</summary>
        public void WithProfile(Action<Profile> then) =>
            SaveManager.currentSave.FetchOnlineProfile(profile =>
            {
                if (profile is not null && !screen.IsDestroyed)
                    then(profile);
            });

        /// <summary>Makes a call behind the loading overlay.</summary>
        /// <param name="then">Gets null after a failure.</param>
        public void Request<T>(Action<Action<bool, T?>> call, Action<T?> then)
            where T : class
        {
            DialogCanvas.instance.ShowLoading();
            call(
                (success, answer) =>
                {
                    if (screen.IsDestroyed)
                        return;
                    DialogCanvas.instance.HideLoading();
                    then(success ? answer : null);
                }
            );
        }
    }
}
