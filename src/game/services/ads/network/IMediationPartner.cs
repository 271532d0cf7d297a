namespace Zubel;

/// <summary>A further network that fills the ad network's requests, and must hear of the player's consent itself.</summary>
public interface IMediationPartner
{
    string Name { get; }

    bool IsReady { get; }

    /// <summary>The version of the consent message that the partner uses now.</summary>
    string ConsentMessageVersion { get; }

    void SetConsent(MediationConsent consent);
}
