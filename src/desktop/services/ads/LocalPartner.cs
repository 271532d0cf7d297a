namespace Zubel.Desktop;

/// <summary>A mediation partner that only notes the consent it is given.</summary>
public sealed class LocalPartner(string name) : IMediationPartner
{
    public string Name => name;

    public bool IsReady => true;

    public string ConsentMessageVersion => "1";

    public MediationConsent? Consent { get; private set; }

    public void SetConsent(MediationConsent consent) => Consent = consent;
}
