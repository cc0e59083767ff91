using BrambleGlade.Online;
using BrambleGlade.Protocol;
using BrambleGlade.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Headless;

/// <summary>Ways into the community's screens.</summary>
public static class Browsing
{
    static readonly string[] Adjectives = ["Red", "Green", "Mossy", "Tiny"];
    static readonly string[] Nouns = ["Castle", "Tower", "Garden"];

    static JObject ShortLevel => JObject.FromObject(RoomSketch.ToLevel(new RoomSketch("S....G")));

    /// <summary>A game whose player is signed up with a server that holds twelve levels, and has no reward waiting.</summary>
    /// <param name="thumbnails">Are dealt out to the levels in turn.</param>
    public static TestGame Visitor(params byte[][] thumbnails)
    {
        var levels = Adjectives
            .SelectMany(adjective => Nouns.Select(noun => $"{adjective} {noun}"))
            .Select(
                (name, i) =>
                {
                    byte[] picture = thumbnails is [] ? TestServer.BlankGif : thumbnails[i % thumbnails.Length];
                    return new StarterLevel(name, (Difficulty)(1 + i % 4), ShortLevel.ToString(), picture, picture);
                }
            );
        var game = new TestGame().WithServer([.. levels]).SignUp();
        game.Network.Stage("transaction/unrecived-rewards", "[]");
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Taps one control after another, and lets each screen arrive.</summary>
        public TestGame Visit(params string[] controls)
        {
            foreach (string control in controls)
            {
                game.Tap(control);
                game.Settle();
            }
            return game;
        }

        /// <summary>Waits until the views have changed places and their requests are answered.</summary>
        public void Settle()
        {
            for (int i = 0; i < 3; i++)
            {
                game.Run(0.45f);
                game.RunUntil(() => !DialogCanvas.instance.IsLoading || DialogCanvas.instance.IsDimmed);
            }
        }

        /// <summary>Scrolls the list on show to its end, and drags it further.</summary>
        public void PullList()
        {
            var list = Scene.FindAll<PullList>().Single(each => each.IsLive).scrollRect;
            list.NormalizedPosition = 0;
            var area = list.Box.WorldRect;
            game.Drag(Canvas.ToScreen(area.PointAt(new(0.5f, 0.2f))), Canvas.ToScreen(area.PointAt(new(0.5f, 0.8f))));
            game.Settle();
        }

        /// <summary>Types into the open search view's field in place of what it holds.</summary>
        public void SearchFor(string query)
        {
            game.Tap("ClearSearch");
            game.Tap("Query");
            game.Type(query);
            game.Visit("Find");
        }

        public void PublishShortLevel(string name, byte[]? thumbnail = null)
        {
            thumbnail ??= TestServer.BlankGif;
            string id = game.Fetch<string>(done =>
                LevelAPI.UploadLevel(name, ShortLevel, thumbnail, thumbnail, null, done)
            );
            game.Fetch<string>(done => LevelAPI.VerifyUpload(id, done));
            DialogCanvas.instance.HideLoading();
        }

        /// <summary>The maker of the server's newest level.</summary>
        public ProfileResponse NewestCreator()
        {
            var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 1, done, failSilently: true));
            return game.Fetch<ProfileResponse>(done => UserAPI.FetchProfile(feed.Levels[0].CreatorUserId, done, true));
        }

        /// <summary>Makes the server answer with this feed of notifications.</summary>
        public void StageNotifications(params Notification[] notifications)
        {
            var page = new NotificationFeedResponse { NotifcationsPrPage = 10, Notifications = [.. notifications] };
            game.Network.Stage("notification/get-latest", JsonConvert.SerializeObject(page));
            game.Network.Stage("notification/peek", $"{notifications.Count(each => !each.Read)}");
        }
    }
}
