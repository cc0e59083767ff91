using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

using static BrambleGlade.Shell.TranslationKey;

/// <summary>The logic parts that stop nothing, and so can sit in the open or in the rock.</summary>
[EntityKinds]
static class LogicKinds
{
    const Nodes InAndOut = Nodes.Input | Nodes.Output;

    /// <summary>
    /// For what moves or changes over a body that stays still: the bodies of a room of them then stay together, kept
    /// with the room's picture, where parts sorted between them would split them.
    /// </summary>
    const int OverBody = DrawOrder.Props + 1;

    public static EntityKind Sensor =>
        Kind("sensor", 4, Editor_Toolbar_Sub_Sensor, Nodes.Output, (content, _) => content.Add(new Sensor()));

    public static EntityKind AreaSensor =>
        Kind(
            "area-sensor",
            5,
            Editor_Toolbar_Sub_AreaSensor,
            Nodes.Output,
            (content, _) => content.Add(new AreaSensor())
        ) with
        {
            gizmo = () => new NumberGizmo([1, 3, 5, 7], currentValue: 1),
        };

    public static EntityKind JumpDetector =>
        Kind("jump-detector", 6, Editor_Toolbar_Sub_JumpDetector, Nodes.Output, BuildJumpDetector);

    public static EntityKind Oscillator =>
        Kind("oscillator", 7, Editor_Toolbar_Sub_Oscillator, InAndOut, BuildOscillator) with
        {
            gizmo = () => new NumberGizmo([0.25f, 0.5f, 1, 1.5f, 2, 3, 4, 5], currentValue: 2),
        };

    public static EntityKind Delay =>
        Kind(
            "delay",
            8,
            Editor_Toolbar_Sub_Delay,
            InAndOut,
            (content, entity) => content.Add(new Delay(Seconds(entity)))
        ) with
        {
            gizmo = () => new NumberGizmo([0.25f, 0.5f, 1, 1.5f, 2, 3, 4, 5], currentValue: 2),
        };

    public static EntityKind Timer =>
        Kind("timer", 9, Editor_Toolbar_Sub_Timer, InAndOut, BuildTimer) with
        {
            gizmo = () => new NumberGizmo([1, 2, 3, 4, 5, 6, 8, 10, 15, 20, 30], currentValue: 4),
        };

    public static EntityKind Gate =>
        Kind("logic-gate", 10, Editor_Toolbar_Sub_LogicGate, InAndOut, BuildGate) with
        {
            gizmo = () => new OptionGizmo([.. LogicGate.Options.Select(option => option.Name)]),
        };

    static EntityKind Kind(
        string id,
        int slot,
        TranslationKey caption,
        Nodes nodes,
        Action<SceneObject, LevelEntity> prefab
    ) => new(id, ToolbarTab.Logic, slot, caption, LevelEntityBehaviour.DoNothing) { nodes = nodes, prefab = prefab };

    static float Seconds(LevelEntity entity) => entity.Handle<NumberGizmo>().GetValue();

    static void BuildJumpDetector(SceneObject content, LevelEntity entity)
    {
        content.AddStillArt("JumpDetector/body", DrawOrder.Props);
        var eye = content.AddArt("JumpDetector/eye", OverBody);
        eye.RecursPoses = true;
        content.Add(
            new JumpDetector(eye.Object.Add(new Rotate { speed = -90, poses = Entities.JumpDetector.EyePoses }))
        );
    }

    static void BuildOscillator(SceneObject content, LevelEntity entity)
    {
        // The dial and its pointer in one picture: the dial swells at every pulse, and kept with the room's picture it
        // would have it drawn again in every frame of the swell.
        var clock = content.AddArt("Oscillator/pointer", OverBody);
        clock.RecursPoses = true;
        content.Add(new Oscillator(clock, Seconds(entity)));
    }

    static void BuildTimer(SceneObject content, LevelEntity entity)
    {
        content.AddStillArt("Timer/body", DrawOrder.Props);
        content.Add(new Timer(Seconds(entity), AddDisplay(content, Theme.Yellow, width: 0.6f, y: -0.04f)));
    }

    static void BuildGate(SceneObject content, LevelEntity entity)
    {
        var (name, make) = LogicGate.Options[entity.Handle<OptionGizmo>().index];
        content.AddStillArt("LogicGate/body", DrawOrder.Props);
        // The size at which every name fits the chip in any language's font, or takes it a little smaller. The name is
        // printed on the chip, the same in every language, so it keeps the standard letters of the dyslexia setting too:
        // the wider font would shrink it to half its size.
        var display = AddDisplay(content, Color.White, width: 0.84f, y: 0.03f, size: 0.34f, asPrinted: true);
        display.Text = name;
        content.Add(make());
    }

    static Label AddDisplay(
        SceneObject content,
        Color color,
        float width,
        float y,
        float size = 0.55f,
        bool asPrinted = false
    )
    {
        var holder = content.AddChild("Display", new(0, y));
        var area = Rect.Around(Vector2.Zero, new(width, 0.6f));
        var label = holder.Add(
            new Label("", size)
            {
                Area = area,
                Wraps = false,
                LeastScale = 0.3f,
                Color = color,
                Order = OverBody,
            }
        );
        if (asPrinted)
            label.Font = Globals.accessibilityConstants.GetFont(
                useDyslexic: false,
                FontType.Stylized,
                PlayerSettings.Current.language
            );
        else
            holder.Add(new LocalizedFont(FontType.Stylized));
        return label;
    }
}
