namespace Zubel;

/// <summary>The player's answer, in each of the forms that a mediation partner may ask for.</summary>
public sealed record MediationConsent(bool Given, string MessageVersion)
{
    private const int Accepted = 1;
    private const int Denied = 2;

    public string Text => Given ? "1" : "0";

    public int Status => Given ? Accepted : Denied;
}
