/*
 * Holds the settings that GameConfigManager.DecryptConfig fills from JSON. The serializer matches
 * these public fields by exact, case-sensitive name, so a renamed field silently keeps its
 * default.
 */
namespace Blockbound.Game.Framework;

// The decrypted app configuration. Field names are the JSON keys; members the JSON lacks stay empty.

public sealed class GameConfig
{
    public string bi_name = "";
    public string platform = "";
    public string package_name = "";
    public string email = "";
    public string scheme = "";
    public string host = "";
    /// <summary>
    /// Created up front, so a JSON without this section still leaves nested fields readable; an
    /// explicit JSON null would replace it.
    /// </summary>
    public Libs libs = new();
    public LanguageGameName Language_game_name = new();
}

public sealed class Libs
{
    public AttributionSettings attribution = new();
    public AnalyticsSettings analytics = new();
    public AdSettings ads = new();
}

public sealed class LanguageGameName
{
}

public sealed class AttributionSettings
{
    public string dev_key = "";
}

public sealed class AnalyticsSettings
{
    public string app_id = "";
    public string server_url = "";
    public string ip_url = "";
    public string json_url = "";
}

public sealed class AdSettings
{
    public string sdk_key = "";
    public string rewarded_ad_unit_id = "";
    public string interstitial_ad_unit_id = "";
}
