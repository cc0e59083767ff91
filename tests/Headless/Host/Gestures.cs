namespace BrambleGlade.Headless;

/// <summary>What a user does, played into a headless host. Positions are pixels from the lower left corner.</summary>
public static class Gestures
{
    extension(HeadlessHost host)
    {
        /// <summary>Puts a finger down in the next frame.</summary>
        public void Press(Vector2 pixel, long pointer = InputEvent.Mouse) =>
            host.Send(new InputEvent.PointerDown(pointer, pixel));

        public void MoveTo(Vector2 pixel, long pointer = InputEvent.Mouse) =>
            host.Send(new InputEvent.PointerMove(pointer, pixel));

        public void Release(Vector2 pixel, long pointer = InputEvent.Mouse) =>
            host.Send(new InputEvent.PointerUp(pointer, pixel));

        /// <summary>A short touch, and the frames that it takes.</summary>
        public void Tap(Vector2 pixel)
        {
            host.Press(pixel);
            host.Release(pixel);
            host.Step(3);
        }

        /// <summary>Taps an element where a finger would reach it.</summary>
        /// <exception cref="InvalidOperationException">It is hidden, covered or off the screen.</exception>
        public void Tap(UIRect element) =>
            host.Tap(
                ScreenSearch.SpotOn(element) ?? throw new InvalidOperationException($"No touch reaches {element}.")
            );

        /// <summary>Waits until a control with this name, or showing this text, can be touched and stands still, and taps it.</summary>
        public void Tap(string nameOrText, float patience = 5)
        {
            Vector2? last = null;
            host.RunUntil(
                () => last == (last = ScreenSearch.SpotOn(nameOrText)) && last is not null,
                patience,
                $"a control \"{nameOrText}\" to tap"
            );
            host.Tap(last!.Value);
        }

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f, float holdAtEnd = 0.1f)
        {
            host.Press(from);
            host.Step(2);
            int frames = Math.Max(1, Maths.RoundToInt(seconds * host.RefreshRate));
            for (int frame = 1; frame <= frames; frame++)
            {
                host.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
                host.Step();
            }
            host.Run(holdAtEnd);
            host.Release(to);
            host.Step();
        }

        public void PressKey(Key key, bool shift = false, bool command = false)
        {
            host.Send(new InputEvent.KeyDown(key, shift, command));
            host.Send(new InputEvent.KeyUp(key));
            host.Step(3);
        }

        public void Type(string text)
        {
            host.Send(new InputEvent.Typed(text));
            host.Step();
        }

        /// <summary>Whether a label that can be seen holds this text.</summary>
        public bool Shows(string text) => ScreenSearch.VisibleLabels().Any(label => label.Text.Contains(text));
    }
}
