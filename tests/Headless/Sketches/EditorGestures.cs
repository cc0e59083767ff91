using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Headless;

/// <summary>What a builder does in the editor, by touches. Places are level coordinates.</summary>
public static class EditorGestures
{
    /// <summary>Long enough for the camera and the toolbar to come to rest.</summary>
    const float Settle = 0.6f;

    public static Vector2 PixelOf(Vector2 place) => Camera.Main!.WorldToScreen(place);

    extension(HeadlessHost host)
    {
        public void OpenTab(ToolbarTab tab)
        {
            if (Toolbar.instance.isOpen && EditorFocus.Tab == tab)
                return;
            host.Tap($"{tab} tab");
            host.Run(Settle);
        }

        /// <summary>Drags a kind out of the toolbar.</summary>
        public LevelEntity Place(string id, Vector2 place)
        {
            host.OpenTab(LevelEntityPrefabCatalog.GetPrefab(id)!.requiredTab);
            host.Drag(ScreenSearch.SpotOn(id)!.Value, PixelOf(place));
            host.Run(Settle);
            return LevelBuilder.instance.levelEntities.Last(entity => entity.id == id);
        }

        /// <summary>Drags a kind out of the toolbar and lets go within a tap's duration.</summary>
        public LevelEntity PlaceQuickly(string id, Vector2 place)
        {
            host.OpenTab(LevelEntityPrefabCatalog.GetPrefab(id)!.requiredTab);
            host.Drag(ScreenSearch.SpotOn(id)!.Value, PixelOf(place), seconds: 0.1f, holdAtEnd: 0);
            return LevelBuilder.instance.levelEntities.Last(entity => entity.id == id);
        }

        /// <summary>A finger down on the first place that runs through the others, two frames each, and lets go.</summary>
        public void Flick(params Vector2[] places)
        {
            host.Press(PixelOf(places[0]));
            host.Step();
            foreach (var place in places.Skip(1))
            {
                host.MoveTo(PixelOf(place));
                host.Step(2);
            }
            host.Release(PixelOf(places[^1]));
            host.Step();
        }

        public void DragInRoom(Vector2 from, Vector2 to)
        {
            host.Drag(PixelOf(from), PixelOf(to));
            host.Run(Settle);
        }

        public void TapInRoom(Vector2 place)
        {
            host.Tap(PixelOf(place));
            host.Run(Settle);
        }

        /// <summary>Starts a test run with one tap, and says whether it was won once it is over.</summary>
        public bool TestPlayWins()
        {
            host.Tap("Test");
            host.Run(1);
            bool won = false;
            using var _ = GameMaster.On_PlayerWon.Add(_ => won = true);
            host.Tap(Screen.Size * new Vector2(0.5f, 0.42f));
            host.RunUntil(() => !GameMaster.isPlaying, 15);
            return won;
        }

        /// <summary>Drags a resize handle of the selected entity outwards, or with a negative number inwards.</summary>
        public void Resize(LevelEntity entity, Direction4 side, int tiles)
        {
            var handle = entity.GetScaleGizmoPosition(side);
            host.DragInRoom(handle, handle + side.ToVector() * (tiles + 0.3f));
        }
    }
}
