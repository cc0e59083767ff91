using Newtonsoft.Json;

namespace BrambleGlade.Shell;

/// <summary>Reads the resources that list clips: the sound bank and the music collection.</summary>
static class AudioAssets
{
    /// <summary>A missing resource gives an empty asset, so the game goes on without its sound.</summary>
    /// <param name="folder">Where the clips lie. The resource names them without it, and without ".ogg".</param>
    public static T Load<T>(string name, string folder, bool streamed)
        where T : new()
    {
        if (Resources.Text($"{name}.json") is { } json)
            return JsonConvert.DeserializeObject<T>(json, new ClipConverter(folder, streamed)) ?? new();
        Log.Warning($"The asset was not found in the resources: {name}");
        return new();
    }

    sealed class ClipConverter(string folder, bool streamed) : JsonConverter<AudioClip>
    {
        public override AudioClip ReadJson(
            JsonReader reader,
            Type type,
            AudioClip? existing,
            bool hasExisting,
            JsonSerializer serializer
        )
        {
            var clip = AudioClip.Load($"{folder}/{reader.Value}.ogg", streamed);
            clip.Preload();
            return clip;
        }

        public override void WriteJson(JsonWriter writer, AudioClip? clip, JsonSerializer serializer) =>
            throw new NotSupportedException("Audio assets are only read.");
    }
}
