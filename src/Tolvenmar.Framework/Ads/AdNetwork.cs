namespace Tolvenmar;

/// <summary>The mediation networks that can report a paid impression.</summary>
public enum AdNetwork
{
    AdColony,
    AdMob,
    AppLovin,
    InMobi,
    IronSource,
    MetaAudienceNetwork,
    Mintegral,
    Pangle,
    PubMatic,
    Smaato,
    Tapjoy,
    EngineAds,
    LiftoffMonetize,
}
