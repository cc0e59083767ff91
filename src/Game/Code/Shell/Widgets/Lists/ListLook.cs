namespace BrambleGlade.Shell;

/// <summary>What the lists on the popup views share.</summary>
public static class ListLook
{
    extension(UIRect element)
    {
        /// <summary>A list of cards in a shaded hollow, with a scroll bar that shows while it is dragged.</summary>
        public CustomScrollRect CardList()
        {
            element.Add(new Panel(Theme.Ink with { A = 0.16f }, 20));
            var list = element.AddRect("Scroll").Inset(0, 3).List(spacing: 12, new(10, 12, 10, 7), Theme.Ink);
            list.Object.Add(new ScrollBarFade(list));
            return list;
        }

        /// <summary>A line for a column that stands in for a section's rows. It starts hidden.</summary>
        public UIRect AddEmptyLine()
        {
            var line = element.AddLine("Empty", 72);
            line.Add(new Panel(Theme.Cream with { A = 0.35f }, Theme.Radius));
            line.AddRect("Text").Inset(16, 4).Text(TranslationKey.List_Empty, 20);
            line.Active = false;
            return line;
        }

        /// <summary>Says that there is nothing to list. It starts hidden.</summary>
        public UIRect AddEmptyNote()
        {
            var note = element.AddRect("Empty").Sized(320, 150);
            note.AddRect("Icon").At(Anchor.Top, 0, 0, 84, 84).Icon("leaf", Color.White with { A = 0.8f });
            note.AddRect("Text").AlongBottom(56).Text(TranslationKey.List_Empty, 24, FontType.Stylized_Outlined);
            note.Active = false;
            return note;
        }
    }
}
