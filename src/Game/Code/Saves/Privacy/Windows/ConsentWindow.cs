/*
 * Walks the player through the analytics and marketing questions, one slide at a time above shared
 * answer buttons. Show picks the first slide, and each answer is recorded under the current
 * slide's number before the next one appears. When no slide is left, or the law does not apply,
 * Close runs the caller's continuation, so the caller goes on even if nothing was shown.
 */
namespace BrambleGlade.Saves;

/// <summary>Asks for consent with one slide for each purpose, where the law wants that.</summary>
public sealed class ConsentWindow : ModalWindow
{
    readonly List<UIRect> slides = [];
    int currentSlide;
    Action? onComplete;

    /// <param name="skipIfHasConsent">Leaves out the questions that were answered before.</param>
    public void Show(bool skipIfHasConsent, Action? onComplete)
    {
        this.onComplete = onComplete;
        // Counts the answered questions to find the first open slide: with analytics answered it
        // is 1, the marketing slide, and with both it is 2, past the end, so Show goes to Close.
        // This relies on analytics being answered first.
        currentSlide = skipIfHasConsent
            ? SaveManager.analyticsConsentRequested.ToInt() + SaveManager.marketingConsentRequested.ToInt()
            : 0;
        if (ConsentManager.LawApplies && ShowSlide())
            Open();
        else
            Close();
    }

    public void Accept() => Answer(true);

    public void Decline() => Answer(false);

    public static void AboutAnalytics() => DataPrivacyOptInFlow.OpenPrivacyPage();

    public static void AboutMarketing() => Website.Open(Website.Privacy);

    public override void Close()
    {
        base.Close();
        onComplete?.Invoke();
    }

    protected override void Build()
    {
        // The order has to match PrivacyConsentPurpose, because Answer casts the slide's index to
        // it.
        AddSlide(
            TranslationKey.Analytics_Consent_Header,
            TranslationKey.Analytics_Consent_Description,
            TranslationKey.Analytics_Consent_ReadMore,
            AboutAnalytics
        );
        AddSlide(
            TranslationKey.Marketing_Consent_Header,
            TranslationKey.Marketing_Consent_Description,
            TranslationKey.Marketing_Consent_ReadMore,
            AboutMarketing
        );
        var buttons = AddButtonRow();
        buttons.AddRect("Decline").Flexible().TextButton(TranslationKey.Generic_Decline, Theme.Sand, Decline);
        buttons.AddRect("Accept").Flexible().TextButton(TranslationKey.Generic_Accept, Theme.Green, Accept);
    }

    void AddSlide(TranslationKey header, TranslationKey description, TranslationKey readMore, Action about)
    {
        var slide = window.AddLine("Slide").AsColumn(spacing: 14);
        // The title and body are moved into the slide so that they are hidden and shown with it.
        AddTitle(header).Object.SetParent(slide);
        AddBody(description).Object.SetParent(slide);
        slide.AddLine("About").TextButton(readMore, Theme.Blue, about, icon: "page");
        slides.Add(slide);
    }

    void Answer(bool consent)
    {
        // The index is used and then raised: the first answer goes to Analytics (0) and leaves 1,
        // the second to Marketing and leaves 2, where ShowSlide returns false.
        ConsentManager.SetConsent((PrivacyConsentPurpose)currentSlide++, consent);
        if (!ShowSlide())
            Close();
    }

    /// <returns>Whether there was one left to show.</returns>
    bool ShowSlide()
    {
        for (int i = 0; i < slides.Count; i++)
            slides[i].Active = i == currentSlide;
        return currentSlide < slides.Count;
    }
}

public static class ConsentWindowOpening
{
    public static void ShowConsentWindow(this DialogCanvas canvas, bool skipIfHasConsent, Action? onComplete = null) =>
        canvas.Window<ConsentWindow>().Show(skipIfHasConsent, onComplete);
}
