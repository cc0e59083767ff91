/*
 * Runs the GIF encoder and the level cipher once on made-up data in the background and throws the
 * results away. The level goes through the same serializer and cipher calls as a real one would,
 * but nothing is written to the disk.
 */
using BrambleGlade.Levels;
using BrambleGlade.Protocol;
using BrambleGlade.Recording;
using Newtonsoft.Json;

namespace BrambleGlade.Editor;

public static partial class Garage
{
    /// <summary>Rehearses a save off the main thread. Loading the encoders would otherwise stall the first real one.</summary>
    public static void WarmUp()
    {
        const int Side = 64;
        string phrase = passPhrase;
        var level = new SerializableLevel
        {
            palette = new() { main = new() },
            rooms =
            [
                [
                    new()
                    {
                        uniqueId = "",
                        centerPosition = default,
                        connectedEntities = [""],
                    },
                ],
            ],
        };
        // Four bytes a pixel make 16384. Each value repeats seven times, and the cast wraps, so
        // index 1792 gives 256 and thus 0 again.
        byte[] pixels = [.. Enumerable.Range(0, Side * Side * 4).Select(i => (byte)(i / 7))];
        Background.Run(() => GIFConverter.Encode(pixels, Side, Side), _ => { });
        Background.Run(
            () => StringCipher.Encrypt(JsonConvert.SerializeObject(level), phrase, SaveManager.CipherBlockSize),
            _ => { }
        );
    }
}
