/*
 * Carries a player's progress as plain properties and lets callers query or set an unlock by enum
 * value. Has and Unlock go through Flag, which builds a property name from the enum member's name
 * and finds the property by reflection. The flags must therefore keep names that match the members
 * of Animal and Hat.
 */
using System.Reflection;

namespace BrambleGlade.Protocol;

/// <summary>The server's backup of a player's progress.</summary>
public sealed class SaveDataDTO
{
    public string GameVersion { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
    public string Color { get; set; } = "";
    public int Coins { get; set; }
    public List<string> LevelsPlayed { get; set; } = [];
    public bool PepeUnlocked { get; set; }
    public bool PatchyUnlocked { get; set; }
    public bool JawsUnlocked { get; set; }
    public bool OlipherUnlocked { get; set; }
    public bool KokoUnlocked { get; set; }
    public bool LeonUnlocked { get; set; }
    public bool DebraUnlocked { get; set; }
    public bool NuggetUnlocked { get; set; }
    public bool PerryUnlocked { get; set; }
    public bool RexUnlocked { get; set; }
    public bool PingoUnlocked { get; set; }
    public bool HonkyUnlocked { get; set; }
    public bool SpeedyUnlocked { get; set; }
    public bool BrineUnlocked { get; set; }
    public bool AxolUnlocked { get; set; }
    public bool SantaHatUnlocked { get; set; }
    public bool ShadesHatUnlocked { get; set; }
    public bool ThinfoilHatUnlocked { get; set; }
    public bool WizzardHatUnlocked { get; set; }
    public bool WitchHatUnlocked { get; set; }
    public bool PirateHatUnlocked { get; set; }
    public bool ShowbizHatUnlocked { get; set; }
    public bool HaloHatUnlocked { get; set; }
    public bool TopHatHatUnlocked { get; set; }
    public bool VikingHatUnlocked { get; set; }
    public bool HornsHatUnlocked { get; set; }
    public bool SombreroHatUnlocked { get; set; }
    public bool ConicalHatUnlocked { get; set; }
    public bool BootHatUnlocked { get; set; }
    public bool ComradeHatUnlocked { get; set; }
    public bool CrownHatUnlocked { get; set; }
    public bool MustacheHatUnlocked { get; set; }
    public bool BeanieHatUnlocked { get; set; }
    public bool SouWesterHatUnlocked { get; set; }
    public bool PrivateHatUnlocked { get; set; }
    public List<UserCampaignLevelDataDTO> UserCampaignLevelData { get; set; } = [];

    public bool Has(Animal animal) => Flag(animal).GetValue(this) is true;

    /// <summary>
    /// Hat.None has no property, so it is answered before the lookup and always counts as owned.
    /// </summary>
    public bool Has(Hat hat) => hat == Hat.None || Flag(hat).GetValue(this) is true;

    public void Unlock(Animal animal) => Flag(animal).SetValue(this, true);

    /// <summary>
    /// Hat.None must not be passed here: the lookup would find no property and the call would
    /// throw.
    /// </summary>
    public void Unlock(Hat hat) => Flag(hat).SetValue(this, true);

    /// <summary>
    /// Animal.Pepe gives "PepeUnlocked". A new animal needs a property of that form, or Has and
    /// Unlock throw for it.
    /// </summary>
    static PropertyInfo Flag(Animal animal) => typeof(SaveDataDTO).GetProperty($"{animal}Unlocked")!;

    /// <summary>
    /// Hat.Santa gives "SantaHatUnlocked" and Hat.TopHat gives "TopHatHatUnlocked", which is why
    /// that property repeats the word.
    /// </summary>
    static PropertyInfo Flag(Hat hat) => typeof(SaveDataDTO).GetProperty($"{hat}HatUnlocked")!;
}
