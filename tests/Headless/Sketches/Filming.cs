using BrambleGlade.Recording;

namespace BrambleGlade.Headless;

/// <summary>Ways through recording a clip, by touches.</summary>
public static class Filming
{
    extension(TestGame game)
    {
        /// <summary>Arms the recorder and starts the character.</summary>
        public TestGame Film(float seconds)
        {
            game.RunUntil(() => Replay.TakesTaps);
            game.Tap(nameof(RecordButton));
            game.Tap(Screen.Size / 2);
            game.Run(seconds);
            return game;
        }

        public void StopFilming()
        {
            game.Tap(nameof(RecordButton));
            game.WaitForWindow<RecordMenuWindow>();
        }

        /// <summary>From the record window to the share window. Answers the file.</summary>
        public byte[] SaveClip(GifQuality quality)
        {
            game.Tap(quality.ToString());
            game.AnswerOk(TranslationKey.Photos_Saved_Title);
            return game.Pictures.ReadBytes(game.WaitForWindow<ShareRecordingMenuWindow>().pathToSavedGif);
        }

        /// <summary>Waits for the dialog with this title, and dismisses it.</summary>
        public void AnswerOk(TranslationKey title)
        {
            game.RunUntil(() => DialogCanvas.instance.currentDialog?.title.key == title);
            game.Run(0.4f);
            game.Tap(Localization.Get(TranslationKey.Generic_Ok));
        }

        public T WaitForWindow<T>()
            where T : ModalWindow, new()
        {
            game.RunUntil(() => DialogCanvas.instance.Window<T>().IsOpen);
            game.Run(0.4f);
            return DialogCanvas.instance.Window<T>();
        }
    }
}
