namespace BrambleGlade.Server;

/// <summary>Everything that the server answers.</summary>
static class Endpoints
{
    const string EarliestClientVersion = "1.4";

    public static void Map(Router router)
    {
        router.Public.Get("heartbeat", call => call.Now.ToString("O"));
        router.Public.Get("client/version", _ => EarliestClientVersion);
        router.Public.Get("terms", _ => WebPage("terms.html"));
        router.Public.Get("privacy", _ => WebPage("privacy.html"));

        Registration.Map(router);
        AccountSettings.Map(router);
        Backups.Map(router);
        DataExport.Map(router);
        Profiles.Map(router);
        Follows.Map(router);
        Inbox.Map(router);
        Clips.Map(router);

        Publishing.Map(router);
        Downloads.Map(router);
        Plays.Map(router);
        Opinions.Map(router);
        Feeds.Map(router);
        Search.Map(router);
        Boosts.Map(router);

        Contests.Map(router);
        Endless.Map(router);
        CampaignRecords.Map(router);

        Wallet.Map(router);
        AnimalShop.Map(router);
        CardLottery.Map(router);
        SlotMachine.Map(router);
    }

    static Answer WebPage(string name) => Answer.Html(EmbeddedText.Read(name));
}
