/*
 * Assembles the shop in one pass: AddTo runs the constructor and drops the instance, since the
 * objects live on in the page. The turntable, backdrop and banana counter go on the page's stage,
 * while header and controls go under a root of their own. The order of construction matters: the
 * canvas comes first because backdrop, turntable and shop take it, then the carrossell, then Shop,
 * and last the buttons that call into both.
 */
namespace BrambleGlade.Menus;

/// <summary>Puts the turntable, the shop, its button and the banana counter on the menu's main page.</summary>
public sealed class ShopLayout
{
    /// <summary>Where the animal stands, from the middle of the page.</summary>
    const float FloorY = -78;
    /// <summary>
    /// Stage units to one tile, the turntable's own unit: Carrossell's start at x = -1.8 lies 270
    /// left of the middle.
    /// </summary>
    const float AnimalSize = 150;
    const float ControlsWidth = 410;

    static readonly Color Wall = Color.Hex(0x5B3F8F);
    static readonly Color Floor = Color.Hex(0x45306E);

    readonly Carrossell carrossell;
    readonly Shop shop;

    ShopLayout(MainPage page)
    {
        var root = page.Root.AddRect("Shop");
        // Shop.OnEnable writes to nameLabel and mainButton, which are null until AddControls sets
        // them, so the root must not be enabled before the constructor is done.
        root.Active = false;
        root.SiblingIndex = page.MenuCanvas.Object.SiblingIndex + 1;
        var canvas = root.Add(new ShopCanvas());

        AddBackdrop(page.Stage, canvas);
        var turntable = page.Stage.AddRect("Turntable").At(Anchor.Center, 0, FloorY, 0, 0);
        turntable.Scale = new(AnimalSize);
        carrossell = turntable.Add(new Carrossell(canvas));
        shop = root.Add(new Shop(carrossell, canvas, page.MenuCanvas));
        turntable.Add(new ShopSnapshot(carrossell));

        AddHeader(root);
        AddControls(root.AddRect("Controls").Sized(ControlsWidth, Canvas.ReferenceHeight));

        var entry = page.PlayerRow.AddRect("Store").Flexible();
        entry.SiblingIndex = 0;
        entry.Add(new StoreButton(page.MenuCanvas, canvas, shop));

        // On the stage, so that it stays in sight when the shop takes the main page's place.
        page.Stage.AddRect("Bananas")
            .At(Anchor.TopRight, -14, -14, CurrencyButton.Size.X, CurrencyButton.Size.Y)
            .Add(new CurrencyButton());
    }

    public static void AddTo(MainPage page) => _ = new ShopLayout(page);

    static void AddBackdrop(UIRect stage, ShopCanvas canvas)
    {
        var backdrop = stage.AddRect("Backdrop");
        backdrop.Add(new Panel(Wall));
        backdrop.Add(new TiledImage(Sprite.Load("Widgets/leaves"), new(160)) { Alpha = 0.06f });
        // Tied to FloorY so that the floor moves with the animal: 78 - 52 = 26.
        backdrop.AddRect("Floor").Between(Anchor.BottomLeft, Anchor.Right, top: -FloorY - 52).Add(new Panel(Floor));
        backdrop.Add(new ShopSpotlight(backdrop.Add(new CanvasGroup()), canvas));
    }

    static UIRect AddArrow(UIRect parent, string name, int side, float y, float size, Color color, Action onClick)
    {
        // Side must be -1 or 1, for it sets both the position and the picture. The centre lies 410
        // / 2 - 30 = 175 from the middle, 30 inside the controls' edge.
        var arrow = parent.AddRect(name).At(Anchor.Center, side * (ControlsWidth / 2 - 30), y, size, size + 6);
        arrow.IconButton(side < 0 ? "left" : "right", color, onClick, radius: size / 2);
        return arrow;
    }

    static PushToggle AddSwitch(UIRect element, TranslationKey key, bool value, Action<bool> onChange)
    {
        element.Flexible().Add(new Panel(Theme.Ink with { A = 0.55f }, Theme.Radius));
        return element.AddRect("Switch").Inset(6, 3, 4, 3).SwitchRow(key, value, onChange, Theme.Cream);
    }

    static void AddGame(UIRect element, TranslationKey key, string art, Color color, Action onClick)
    {
        var face = element.Flexible().BlankButton(color, onClick, radius: 18).surface;
        var icon = face.AddRect("Icon").At(Anchor.Left, 9, 0, 68, 68);
        icon.Icon(art);
        // The icon ends at 9 + 68 = 77, so text from 82 clears it by 5. IconGivesWay below repeats
        // the 82 and the right inset's 8; change them together.
        var caption = face.AddRect("Caption").Inset(82, 4, 8, 4);
        caption.Text(key, 23, FontType.Stylized, Color.White).LineSpacing = 1;
        caption.Add(new IconGivesWay(icon, besideIcon: 82, withoutIcon: 8));
    }

    void AddHeader(UIRect root)
    {
        root.AddRect("Leave")
            .At(Anchor.TopLeft, 14, -12, 54, 56)
            .IconButton("back", Theme.Cream, shop.Exit)
            .AsBackButton();
        // As wide as the bananas' counter on the right leaves it, for a long word in a wide font.
        root.AddRect("Title")
            .At(Anchor.Top, 0, -10, 190, 56)
            .Text(TranslationKey.Menu_Shop_Header, 32, FontType.Stylized_Outlined);
    }

    void AddControls(UIRect controls)
    {
        shop.nameLabel = controls
            .AddRect("Name")
            .At(Anchor.Center, 0, 240, ControlsWidth, 80)
            .Text("", 58, FontType.Stylized_Outlined)
            .Plain();
        AddArrow(controls, "PreviousAnimal", -1, FloorY + 62, 60, Theme.Yellow, carrossell.Previous);
        AddArrow(controls, "NextAnimal", 1, FloorY + 62, 60, Theme.Yellow, carrossell.Next);
        shop.mainButton = new(controls.AddRect("Select").At(Anchor.Center, 0, FloorY - 82, 290, 70), shop.Select);

        var save = SaveManager.currentSave;
        // Clears the games row below, which reaches 20 + 92 = 112 from the bottom; 126 leaves 14
        // between them. Both switches take their state from the save only here, and later changes
        // go the other way, through Shop's handlers.
        var switches = controls.AddRect("Random").AlongBottom(56, gap: 126).AsRow(spacing: 6);
        AddSwitch(
            switches.AddRect("RandomAnimal"),
            TranslationKey.Shop_UseRandom,
            save.useRandomCharacter,
            Shop.OnToggleRandom
        );
        AddSwitch(
            switches.AddRect("RandomHat"),
            TranslationKey.Shop_UseRandomHat,
            save.useRandomHat,
            Shop.OnToggleRandomHat
        );

        // HatsButton hides or shows both arrows together when enabled, and again as the callback
        // it hands to the lottery windows. They need more than one owned hat, and the bare head
        // counts as one.
        var hats = controls.Add(
            new HatsButton(
                AddHatArrow(controls, "PreviousHat", -1, carrossell.PreviousHat),
                AddHatArrow(controls, "NextHat", 1, carrossell.NextHat)
            )
        );
        var games = controls.AddRect("Games").AlongBottom(92, gap: 20).AsRow();
        AddGame(games.AddRect("Cards"), TranslationKey.Cards_Title, "Shop/cards-icon", Theme.Blue, hats.OnClick);
        AddGame(
            games.AddRect("SlotMachine"),
            TranslationKey.Lottery_Header,
            "Shop/slot-machine-icon",
            Theme.Teal,
            hats.OpenSlotMachine
        );
    }

    static UIRect AddHatArrow(UIRect controls, string name, int side, Action onClick)
    {
        var arrow = AddArrow(controls, name, side, FloorY + 160, 48, Theme.Pink, onClick);
        // Side mirrors the hat along with its arrow: on the left it sits at -5 and turns by 14, on
        // the right at 5 and by -14.
        var hat = arrow.AddRect("Hat").At(Anchor.Top, side * 5, 21, 40, 32);
        hat.Icon("Hats/crown");
        hat.Angle = -side * 14;
        return arrow;
    }
}
