namespace BrambleGlade.Play;

/// <summary>Where one animal's head differs from the others'. Hips, shoulders and tail are the same on all.</summary>
/// <param name="HasEars">Whether something bounces behind the head: ears, horns, feelers or a crest.</param>
sealed record Anatomy(Mount Crown, Mount Eyes, Mount Lip, bool HasEars = true)
{
    static readonly Anatomy[] byAnimal =
    [
        new(new(0.03f, 0.82f, 1), new(0.12f, 0.61f, 1), new(0.36f, 0.43f, 0.85f)), // Pepe, fox
        new(new(0.03f, 0.82f, 1), new(0.13f, 0.62f, 0.95f), new(0.22f, 0.36f, 0.85f)), // Patchy, cow
        new(new(0.02f, 0.89f, 0.92f), new(0.08f, 0.72f, 0.92f), new(0.42f, 0.52f, 0.85f)), // Jaws, crocodile
        new(new(0.03f, 0.82f, 1), new(0.09f, 0.61f, 1.25f), new(0.1f, 0.42f, 0.85f), HasEars: false), // Olipher, owl
        new(new(0.03f, 0.82f, 1), new(0.12f, 0.59f, 1), new(0.14f, 0.35f, 0.85f)), // Koko, koala
        new(new(0.04f, 0.84f, 1), new(0.1f, 0.62f, 0.95f), new(0.15f, 0.44f, 0.85f), HasEars: false), // Leon, lion
        new(new(0.12f, 0.77f, 0.92f), new(0.21f, 0.53f, 0.88f), new(0.24f, 0.39f, 0.85f)), // Debra, ladybird
        new(new(0.03f, 0.81f, 1), new(0.13f, 0.65f, 0.92f), new(0.25f, 0.29f, 0.85f)), // Nugget, pig
        new(new(0.03f, 0.85f, 0.92f), new(0.07f, 0.68f, 0.85f), new(0.3f, 0.41f, 0.85f)), // Perry, parrot
        new(new(0.03f, 0.83f, 1), new(0.12f, 0.65f, 0.95f), new(0.28f, 0.4f, 0.85f)), // Rex, dog
        new(new(0.02f, 0.82f, 0.95f), new(0.11f, 0.61f, 0.92f), new(0.16f, 0.41f, 0.85f)), // Pingo, penguin
        new(new(0.03f, 0.82f, 1), new(0.13f, 0.63f, 0.9f), new(0.2f, 0.4f, 0.85f)), // Honky, elephant
        new(new(0.03f, 0.77f, 0.95f), new(0.12f, 0.58f, 0.95f), new(0.16f, 0.42f, 0.85f)), // Speedy, rabbit
        new(new(0.02f, 0.83f, 1), new(0.11f, 0.55f, 1.05f), new(0.13f, 0.41f, 0.85f), HasEars: false), // Brine, octopus
        new(new(0.07f, 0.91f, 0.92f), new(0.08f, 0.73f, 1.15f), new(0.12f, 0.52f, 0.85f), HasEars: false), // Axol, frog
    ];

    public static Anatomy Of(Animal animal) => byAnimal[(int)animal];

    public Mount MountFor(Hat hat) =>
        hat switch
        {
            Hat.Shades => Eyes,
            Hat.Mustache => Lip,
            _ => Crown,
        };
}
