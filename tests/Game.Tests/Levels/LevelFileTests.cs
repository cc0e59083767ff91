/*
 * Checks how levels pass between text, records and the running game. A handwritten file has to
 * come back character for character, so its layout, field order and number format must match what
 * LevelSerializer.Save writes. Unsound text is refused while it is being read, an overfull level
 * when it is loaded, and single settings out of range are replaced by defaults instead. The last
 * test puts a bad level straight into the game scene, past the serializer.
 */
using System.Globalization;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Levels;

public sealed class LevelFileTests
{
    /// <summary>
    /// The hex field has to agree with the parts: 0.5 of 255 rounds to 128, which is 80, and
    /// 0.2627451 is 67 of 255, which is 43.
    /// </summary>
    const string Color = """{"r":1.0,"g":0.5,"b":0.2627451,"a":1.0,"hex":"#FF8043"}""";
    /// <summary>
    /// An ordinary area of one cell without the outer braces, so that a case can add the one field
    /// it is about.
    /// </summary>
    const string Corners = """ "_bottomLeft":{"x":0.0,"y":0.0},"_topRight":{"x":1.0,"y":1.0}""";

    /// <summary>A link to an entity further down the list and one to an unknown kind, in the third room.</summary>
    static readonly string File = $$"""
        {"gameVersion":"1.4","palette":{"main":{{Color}},"sub":{{Color}},"wall":{{Color}},"pattern":{{Color}}},"rooms":[[],[],[
        {"prefabId":"sensor","centerPosition":{"x":-7.5,"y":0.5},"_bottomLeft":{"x":-8.0,"y":0.0},"_topRight":{"x":-7.0,"y":1.0},
        "connectedEntities":["c","b"],"gizmoDirection":null,"gizmoRotation":null,"gizmoOffset":null,"gizmoIndex":null,"uniqueId":"a"},
        {"prefabId":"trampoline","centerPosition":{"x":0.5,"y":0.5},"_bottomLeft":{"x":0.0,"y":0.0},"_topRight":{"x":1.0,"y":1.0},
        "connectedEntities":["c"],"gizmoDirection":3,"gizmoRotation":-1,"gizmoOffset":{"x":1E-05,"y":2.0},"gizmoIndex":77,"uniqueId":"b"},
        {"prefabId":"pendulum","centerPosition":{"x":2.5,"y":3.5},"_bottomLeft":{"x":2.0,"y":3.0},"_topRight":{"x":5.0,"y":4.0},
        "connectedEntities":null,"gizmoDirection":null,"gizmoRotation":null,"gizmoOffset":null,"gizmoIndex":null,"uniqueId":"c"}
        ]],"patternSpriteIndex":7,"floorSpriteIndex":4,"musicIndex":3}
        """.ReplaceLineEndings("");

    /// <summary>
    /// The cases go from broken JSON and nulls in place of lists or records, through too many
    /// rooms, numbers that don't fit and deep nesting in an unknown field, to records with missing,
    /// swapped, huge or non-finite coordinates.
    /// </summary>
    public static TheoryData<string> UnsoundTexts =>
        [
            "",
            "null",
            "{\"rooms\":",
            "{\"rooms\":null}",
            "{\"rooms\":[null]}",
            "{\"rooms\":[[null]]}",
            "{\"rooms\":[[],[],[],[],[]]}",
            "{\"musicIndex\":1e99}",
            "{\"palette\":{\"main\":{\"r\":NaN}}}",
            $"{{\"other\":{new string('[', 40)}{new string(']', 40)}}}",
            RoomOf("{}"),
            RoomOf("""{"_bottomLeft":{"x":2,"y":0},"_topRight":{"x":1,"y":1}}"""),
            RoomOf("""{"_bottomLeft":{"x":0,"y":0},"_topRight":{"x":1e9,"y":1}}"""),
            RoomOf($$"""{{{Corners}},"centerPosition":{"x":NaN,"y":0} }"""),
            RoomOf($$"""{{{Corners}},"gizmoOffset":{"x":0,"y":5000} }"""),
        ];

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("de-DE", true)]
    public void A_level_is_written_back_as_it_was_read(string culture, bool highContrast)
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a number formatted by the current culture would come
        // out as "0,5" and break the comparison. The old culture is put back in the finally block,
        // as the setting would outlast this test.
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            using var game = new TestGame().Load(new(), () => SaveManager.currentSave.monoChromatic = highContrast);
            LevelSerializer.Load(LevelSerializer.DeserializeLevel(File));

            // Rooms count from zero, and the third is the only one in the file with entities.
            Assert.Equal(2, LevelBuilder.instance.currentRoom);
            // The trampoline is of an unknown kind and is not built, yet the comparison with the
            // file below demands its record and the link to it back.
            Assert.Equal(["sensor", "pendulum"], LevelBuilder.instance.levelEntities.Select(entity => entity.id));
            // High contrast takes the colour out of the background only on screen; the saved
            // palette has to keep it.
            Assert.Equal(highContrast, Camera.Main!.Background.GetSaturation() < 0.01f);
            Assert.Equal(File, LevelSerializer.Save());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [MemberData(nameof(UnsoundTexts))]
    public void An_unsound_text_is_refused(string text)
    {
        using var game = new TestGame().OpenEmpty();
        // The reading itself must throw, before any level is loaded.
        Assert.Throws<UnsoundLevelException>(() => LevelSerializer.DeserializeLevel(text));
    }

    [Theory]
    [InlineData(LevelSoundness.MostRecordsInRoom + 1, 1)]
    [InlineData(200, 16)]
    public void A_level_that_is_too_much_is_refused_and_the_open_one_stays(int records, int side)
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        string open = LevelSerializer.Save();
        var crowded = new RoomSketch(".");
        for (int i = 0; i < records; i++)
            crowded.Put("block", new(-8, -8), side, side);

        Assert.Throws<UnsoundLevelException>(() => LevelSerializer.Load(crowded));
        // The same text as before shows that the refused load left the open level untouched.
        Assert.Equal(open, LevelSerializer.Save());
    }

    [Fact]
    public void Settings_out_of_range_fall_back_to_the_defaults_of_every_kind()
    {
        using var game = new TestGame().Load(new());
        // Loads one record of every kind and returns the settings as they stand in the records
        // afterwards, where loading has put its replacements.
        string Written(bool broken)
        {
            var room = new RoomSketch("....");
            foreach (var kind in LevelEntityPrefabCatalog.Kinds)
            {
                var record = room.Put(kind.id, Vector2Int.Zero);
                // Kinds with one of these three gizmos get index 0, which reads the same as the
                // unset index of the plain room; the others get -1, which has to be replaced.
                if (broken)
                    record
                        .Facing((Direction4)9)
                        .Turning(0)
                        .Option(kind.gizmo() is DragGizmo or Direction4Gizmo or RotationGizmo ? 0 : -1);
            }
            SerializableLevel level = room;
            level.floorSpriteIndex = level.patternSpriteIndex = broken ? 99 : 0;
            LevelSerializer.Load(level);
            // Stepping and drawing make the level use its settings, including the sprite indices
            // of 99, which are not part of the returned text.
            game.Step(2);
            game.Screenshot().Dispose();
            return string.Join(
                ' ',
                room.Records.Select(record => (record.gizmoDirection, record.gizmoRotation, record.gizmoIndex ?? 0))
            );
        }

        // The plain room supplies the expected values, so no list of defaults has to be kept here.
        Assert.Equal(Written(broken: false), Written(broken: true));
    }

    [Fact]
    public void An_unsound_level_that_reaches_the_game_scene_leads_back_to_the_menu()
    {
        // The level is set directly, with a record that has nothing filled in, so no deserializing
        // can refuse it first.
        using var game = new TestGame().Open(
            BrambleScene.Game,
            () =>
                (GlobalSingleton.mode, LevelToLoad.level) = (
                    GameMode.FreePlay,
                    new()
                    {
                        serializableLevel =
                        {
                            rooms =
                            [
                                [new()],
                            ],
                        },
                    }
                )
        );

        game.Tap("OK");

        game.WaitFor(BrambleScene.Menu);
    }

    /// <summary>
    /// Puts the record into the first room as raw text, so it may hold what no serializer would
    /// write: "{}" becomes {"rooms":[[{}]]}.
    /// </summary>
    static string RoomOf(string record) => $"{{\"rooms\":[[{record}]]}}";
}
