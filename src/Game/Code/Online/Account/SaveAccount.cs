using System.Runtime.CompilerServices;

namespace BrambleGlade.Online;

/// <summary>Getting the save's online profile: the stored one, or an old or a new account from the server.</summary>
public static class SaveAccount
{
    static readonly ConditionalWeakTable<Save, AccountChain> chains = new();

    extension(Save save)
    {
        /// <summary>The stored profile at once; without one, see <see cref="StartRegistration"/>.</summary>
        public void FetchOnlineProfile(Action<Profile?> callback, bool failSilently = false)
        {
            if (save.onlineProfile is null)
                save.StartRegistration(callback, failSilently);
            else
                callback(save.onlineProfile);
        }

        /// <summary>
        /// Leads the player to an old or a new account; a silent call gets null at once. A player who is too young, or
        /// who declines a window, ends it: there is no callback then, and nothing is left on the screen.
        /// </summary>
        public void StartRegistration(Action<Profile?> callback, bool failSilently = false)
        {
            if (failSilently)
                callback(null);
            else
                chains.GetValue(save, owner => new AccountChain(owner)).Join(callback);
        }

        /// <summary>
        /// Leads the player from an account that the server lost to a new one on it, past the offers to restore: the
        /// only account to restore is the lost one. What the player has on this machine stays.
        /// </summary>
        public void StartNewAccount(Action<Profile?> callback)
        {
            save.LeaveLostAccount();
            SaveManager.Save();
            chains.GetValue(save, owner => new AccountChain(owner)).JoinFresh(callback);
        }

        public void Register(string nickname, Action<Profile?> callback)
        {
            Overlays.ShowLoading();
            UserAPI.Register(
                nickname,
                profile =>
                {
                    if (profile is not null)
                        Adopt(save, profile);
                    Overlays.HideLoading();
                    callback(profile);
                }
            );
        }

        /// <summary>Restores the account of a token and merges its backup. Without a token there is only a dialog.</summary>
        public void Restore(string? restoreToken, Action<Profile?> callback)
        {
            if (string.IsNullOrWhiteSpace(restoreToken))
            {
                Prompt.Tell(
                    new(TranslationKey.Generic_Error, TranslationKey.Cloudsaving_Restore_Error_MissingRestoreKey_Body)
                );
                return;
            }
            Overlays.ShowLoading();
            UserAPI.Restore(
                restoreToken,
                (_, profile) =>
                {
                    if (profile is null)
                    {
                        Log.Error("Restore failed.");
                        Finish(null);
                        return;
                    }
                    Adopt(save, profile);
                    UserAPI.DownloadBackup(_ => Finish(save.onlineProfile), failSilently: false);
                }
            );

            void Finish(Profile? profile)
            {
                Overlays.HideLoading();
                callback(profile);
            }
        }
    }

    static void Adopt(Save save, Profile profile)
    {
        save.onlineProfile = profile;
        ServerLink.BindAccount();
        SaveManager.Save();
    }
}
