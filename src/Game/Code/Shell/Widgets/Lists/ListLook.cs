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

        /// <summary>
        /// A line for a column that stands in for a section whose rows could not be loaded, with a button that tries
        /// again. It starts hidden.
        /// </summary>
        public UIRect AddFailedLine(Action retry)
        {
            var line = element.AddLine("Failed", 72);
            line.Add(new Panel(Theme.Cream with { A = 0.35f }, Theme.Radius));
            line.AddRect("Icon").At(Anchor.Left, 14, 0, 40, 40).Icon("cloud", Theme.FadedInk);
            line.AddRect("Text").Inset(64, 4, 172, 4).Text(TranslationKey.List_Failed, 20, alignment: Align.Start);
            line.AddRect("Retry")
                .At(Anchor.Right, -8, 0, 156, 54)
                .TextButton(TranslationKey.Generic_TryAgain, Theme.Blue, retry, "restart");
            line.Active = false;
            return line;
        }

        /// <summary>Says that the list could not be loaded, with a button that tries again. It starts hidden.</summary>
        public UIRect AddFailedNote(Action retry)
        {
            var note = element.AddRect("Failed").Sized(340, 236);
            note.AddRect("Icon").At(Anchor.Top, 0, 0, 84, 84).Icon("cloud", Color.White with { A = 0.8f });
            note.AddRect("Text")
                .At(Anchor.Top, 0, -90, 340, 64)
                .Text(TranslationKey.List_Failed, 24, FontType.Stylized_Outlined);
            note.AddRect("Retry")
                .AlongBottom(64, inset: 60)
                .TextButton(TranslationKey.Generic_TryAgain, Theme.Blue, retry, "restart");
            note.Active = false;
            return note;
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
