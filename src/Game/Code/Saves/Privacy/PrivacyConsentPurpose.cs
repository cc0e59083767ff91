namespace BrambleGlade.Saves;

/// <summary>What consent is asked for, in the order of the consent window's slides.</summary>
public enum PrivacyConsentPurpose
{
    Analytics,
    Marketing,
}
