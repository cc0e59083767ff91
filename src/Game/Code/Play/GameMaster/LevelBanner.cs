/*
 * Composes a short announcement and hands it to the fly-by of TransitionSingleton, together with
 * the callback the caller wants run on completion. ShowLevel and ShowRoom build their string
 * around Label and go through Show, while ShowPublishingRun passes a translation key directly.
 * Nothing is kept between calls; the language is read from the current save each time.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>The fly-by texts that announce a level, a room or the publishing run.</summary>
static class LevelBanner
{
    static Language Language => SaveManager.currentSave.language;

    public static void ShowLevel(Level level, Action onComplete)
    {
        if (GlobalSingleton.mode == GameMode.Campaign)
        {
            // The form of ShowRoom for its first room: campaign number 7 reads "7 - 1".
            Show($"{Label(level)} - 1", isRightToLeft: false, 0.5f, onComplete);
            return;
        }
        const TranslationKey Key = TranslationKey.Transition_LevelBy;
        // The direction comes from the language resolved for this key, which also decides whether
        // the inserted names are reversed.
        bool isRightToLeft = Localization.IsRightToLeftLanguage(Localization.ResolveLanguage(Key, Language));
        // Only the part of the creator's name before the first '#' is shown, so "Fern#12" gives
        // "Fern"; a missing name leaves the place empty.
        string text = Localization
            .Get(Key)
            .Replace("{LevelName}", InReadingOrder(Label(level)))
            .Replace(
                "{CreatorNickname}",
                InReadingOrder(level.PublishedLevelMeta.CreatorUserName?.Split('#')[0] ?? "")
            );
        Show(text, isRightToLeft, 1, onComplete);

        string InReadingOrder(string name) => isRightToLeft ? string.Concat(name.Reverse()) : name;
    }

    /// <param name="level">None in the editor.</param>
    public static void ShowRoom(Level? level, int roomIndex, Action onComplete) =>
        Show($"{Label(level)} - {roomIndex + 1}", isRightToLeft: false, 0.3f, onComplete);

    public static void ShowPublishingRun(Action onComplete) =>
        TransitionSingleton.instance.ShowFlyByText(
            TranslationKey.Publish_BeatLevelToUploadFlyBy,
            Language,
            1,
            instant: false,
            onComplete: onComplete
        );

    /// <summary>
    /// The order of the cases matters: a campaign number wins over a published name. Without a
    /// level, room index 1 is announced as "Room - 2".
    /// </summary>
    static string Label(Level? level) =>
        level switch
        {
            null => "Room",
            { campaignInfo: { } info } => $"{info.Number}",
            _ => level.PublishedLevelMeta.Name ?? "",
        };

    static void Show(string text, bool isRightToLeft, float seconds, Action onComplete) =>
        TransitionSingleton.instance.ShowFlyByText(
            text,
            Language,
            isRightToLeft,
            seconds,
            instant: false,
            onComplete: onComplete
        );
}
