namespace BrambleGlade.Shell;

/// <summary>Controls in the game's look. Each call makes the element that it is made on into one.</summary>
public static class Controls
{
    const float CaptionSize = 22;

    extension(UIRect element)
    {
        /// <summary>A chunky button with an empty face, <see cref="UIButton.surface"/>, to put things on.</summary>
        public UIButton BlankButton(Color color, Action? onClick, float radius = Theme.Radius) =>
            element.Chunky(new UIButton(), color, onClick, radius);

        /// <summary>The same for any kind of <see cref="UIButton"/>.</summary>
        public T Chunky<T>(T button, Color color, Action? onClick = null, float radius = Theme.Radius)
            where T : UIButton
        {
            element.Add(new Button(onClick));
            button.shadow = element.AddRect("Shadow");
            button.shadow.Add(new Panel(Theme.SideOf(color), radius));
            button.surface = element.AddRect("Surface").Inset(0, Theme.ButtonRise, 0, 0);
            button.surface.Add(new Panel(color, radius));
            return element.Add(button);
        }

        /// <param name="icon">Stands to the left of the caption.</param>
        public UIButton TextButton(TranslationKey key, Color color, Action? onClick, string? icon = null)
        {
            var button = element.BlankButton(color, onClick);
            AddCaption(
                button,
                color,
                icon,
                caption => caption.Text(key, CaptionSize, FontType.Stylized, Theme.InkOn(color))
            );
            return button;
        }

        public UIButton TextButton(string text, Color color, Action? onClick, string? icon = null)
        {
            var button = element.BlankButton(color, onClick);
            AddCaption(
                button,
                color,
                icon,
                caption => caption.Text(text, CaptionSize, FontType.Stylized, Theme.InkOn(color))
            );
            return button;
        }

        public UIButton IconButton(string icon, Color color, Action? onClick, float radius = Theme.Radius)
        {
            var button = element.BlankButton(color, onClick, radius);
            button
                .surface.AddRect("Icon")
                .Between(new(0.17f), new(0.83f))
                .Icon(icon, icon.Contains('/') ? null : Theme.InkOn(color));
            return button;
        }

        /// <summary>Makes whatever the element shows tappable, with a click's sound and no look of its own.</summary>
        public Button FlatButton(Action? onClick)
        {
            var button = element.Add(
                new Button(() => Audio.Play(SFX.instance.ui.flatButton, Channel.UI)?.SetPitch(Rng.Range(0.9f, 1.1f)))
            );
            if (onClick is not null)
                button.Clicked.Add(onClick);
            return button;
        }

        /// <summary>A sliding switch in the element's middle. The whole element takes the tap.</summary>
        public PushToggle Switch(bool value, Action<bool>? onChange = null) =>
            SwitchAt(element, Anchor.Center, value, onChange);

        /// <summary>A caption on the left and a switch on the right. The whole row takes the tap.</summary>
        public PushToggle SwitchRow(
            TranslationKey key,
            bool value,
            Action<bool>? onChange = null,
            Color? textColor = null
        )
        {
            element
                .AddRect("Caption")
                .Inset(0, 0, PushToggle.Size.X + 8, 0)
                .Text(key, 19, color: textColor, alignment: Align.Start);
            return SwitchAt(element, Anchor.Right, value, onChange);
        }

        public TextField Field(TranslationKey placeholder, float size = 22, Align alignment = Align.Center)
        {
            element.Add(new Panel(Color.White, Theme.Radius) { Border = (Theme.SideOf(Theme.Sand), 2.5f) });
            var opening = element.AddRect("Opening").Inset(14, 2);
            opening.Add(new Mask());
            var hint = opening
                .AddRect("Placeholder")
                .Text(placeholder, size, color: Theme.FadedInk.SetAlpha(0.7f), alignment: alignment);
            return element.Add(
                new TextField(opening.AddRect("Text").Text("", size, alignment: alignment)) { Placeholder = hint }
            );
        }

        /// <summary>A vertical list with a scroll bar. Add rows, each with a height, to its <c>Content</c>.</summary>
        public CustomScrollRect List(float spacing = 8, Padding padding = default, Color? barColor = null)
        {
            var list = element.Add(new CustomScrollRect());
            list.Content.Add(
                new Column
                {
                    Spacing = spacing,
                    Padding = padding,
                    FitsContent = true,
                }
            );
            list.ScrollBarHandle = element.AddRect("ScrollBar").AlongRight(5, gap: 3, inset: 6).AddRect("Handle");
            list.ScrollBarHandle.Add(new Panel(barColor ?? Theme.Ink.SetAlpha(0.35f), 3));
            return list;
        }

        /// <summary>
        /// A row whose children share its width by their shares, if they are flexible, and take its height. Where a
        /// caption would shrink far in its share, they share by what their captions need.
        /// </summary>
        public UIRect AsRow(float spacing = 10, Padding padding = default)
        {
            element.Add(
                new Row
                {
                    Spacing = spacing,
                    Padding = padding,
                    Alignment = Align.Center,
                }
            );
            element.Add(new CaptionShares());
            return element;
        }

        /// <summary>A column that is as high as its children, which take its width.</summary>
        public UIRect AsColumn(float spacing = 10, Padding padding = default)
        {
            element.Add(
                new Column
                {
                    Spacing = spacing,
                    Padding = padding,
                    FitsContent = true,
                }
            );
            return element;
        }

        /// <summary>A child for a column.</summary>
        public UIRect AddLine(string name, float height = Theme.ButtonHeight) => element.AddRect(name).Sized(0, height);
    }

    /// <summary>A caption with the icon, if any, to its left, which gives way to a caption that would shrink far.</summary>
    static void AddCaption(UIButton button, Color color, string? icon, Action<UIRect> write)
    {
        const float IconSize = 30;
        const float Margin = 10;
        if (icon is null)
        {
            write(button.surface.AddRect("Caption").Inset(Margin, 2, Margin, 2));
            return;
        }
        var picture = button.surface.AddRect("Icon").At(Anchor.Left, 13, 0, IconSize, IconSize);
        picture.Icon(icon, icon.Contains('/') ? null : Theme.InkOn(color));
        var caption = button.surface.AddRect("Caption").Inset(IconSize + 19, 2, Margin, 2);
        write(caption);
        caption.Add(new IconGivesWay(picture, besideIcon: IconSize + 19, withoutIcon: Margin));
    }

    static PushToggle SwitchAt(UIRect element, Vector2 anchor, bool value, Action<bool>? onChange)
    {
        var track = element.AddRect("Track").At(anchor, 0, 0, PushToggle.Size.X, PushToggle.Size.Y);
        var image = track.Add(new Panel(default, PushToggle.Size.Y));
        var handle = track.AddRect("Handle").Sized(28, 28);
        handle.Add(new Panel(Color.White, 14));
        var toggle = element.Add(new PushToggle(handle, image, value));
        element.FlatButton(toggle.OnClick);
        if (onChange is not null)
            toggle.OnClickEvent.Add(onChange);
        return toggle;
    }
}
