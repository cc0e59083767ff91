namespace BrambleGlade.SoundGenerator;

/// <summary>One clip of the sound bank. <paramref name="Level"/> is in decibels from the common loudness.</summary>
sealed record Effect(string Name, Sound Recipe, double Level = 0)
{
    /// <summary>The level of sounds that come all the time, which would tire at full strength.</summary>
    public const double Quiet = -4;

    public const double CommonLoudness = -16;

    public bool Loops { get; init; }

    /// <summary>The frequency that the clip must have, when it is a note.</summary>
    public double? Tuning { get; init; }

    public string File => $"Effects/{Name}.ogg";
    public double TargetLoudness => CommonLoudness + Level;

    public static IEnumerable<Effect> All() =>
        [
            .. CharacterEffects.All(),
            .. InterfaceEffects.All(),
            .. PrizeEffects.All(),
            .. GoalEffects.All(),
            .. HazardEffects.All(),
            .. MechanismEffects.All(),
            .. NoteBoxEffects.All(),
        ];

    /// <summary>Three takes of a recipe, which is given a slightly different pitch factor for each.</summary>
    public static IEnumerable<Effect> Takes(string name, Func<double, Sound> recipe, double level = 0) =>
        new[] { 1, 0.93, 1.08 }.Select((factor, i) => new Effect($"{name}-{i + 1}", recipe(factor), level));

    public Sound Render() => Recipe * Loudness.Gain(TargetLoudness - Loudness.Burst(Recipe));
}
