using System.Numerics;
using System.Text.Json;
using Blockbound.Engine.Resources;

namespace Blockbound.Game.Data;

/// <summary>
/// The constants asset: the board's size, the deployment limit and the super-hero rarity as
/// constants; the slot-machine layout, the starting heroes, the cell size and the new player's
/// defaults as values of the built-in resource "GameConfigs".
/// </summary>
public sealed class GameConfigs
{
    public int SlotMachineTargetCount = 6;
    public int[] InitHeros = { 101, 102, 103, 104, 105, 106, 107, 151, 152, 108, 109, 110, 111, 112, 113, 114, 115 };
    public const int MAP_TER_ROW = 7;
    public const int MAP_TER_COLUME = 5;
    public Vector2 BlockSize = new(100, 100);
    public string defalutPlayerInfoName = "";
    public int defalutIconId;
    public int defalutIconFrameID;
    public const int superHeroRarity = 5;
    public const int DeployedActorMAXCount = 5;

    /// <summary>Board cells: rows x columns.</summary>
    public const int BlockCount = MAP_TER_ROW * MAP_TER_COLUME;

    public static int CaculateCount() => MAP_TER_ROW * MAP_TER_COLUME;

    /// <summary>The name of the asset's JSON inside the game assembly.</summary>
    public const string EmbeddedName = "GameConfigs.json";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The asset from its JSON; members the JSON lacks keep the values above.</summary>
    public static GameConfigs FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<GameConfigs>(json, Json)
                ?? throw new ConfigurationException(nameof(GameConfigs), null, null, "the asset is empty");
        }
        catch (JsonException ex)
        {
            throw new ConfigurationException(nameof(GameConfigs), null, ex.Path, "the asset could not be read: " + ex.Message, ex);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, new JsonSerializerOptions(Json) { WriteIndented = true });

    /// <summary>The asset's JSON as built into the game.</summary>
    public static string EmbeddedJson()
    {
        using var stream = typeof(GameConfigs).Assembly.GetManifestResourceStream(EmbeddedName)
            ?? throw new ConfigurationException(nameof(GameConfigs), null, null, "the built-in asset is missing from the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Registers the built-in resource "GameConfigs" unless something already provides it.</summary>
    public static void RegisterBuiltIn(ResourceRegistry resources)
    {
        if (resources.IsRegistered(GamePath.GameConfigPath)) return;
        resources.Register(GamePath.GameConfigPath, () => FromJson(EmbeddedJson()));
    }

    /// <summary>The asset the running game uses: the context's, or the built-in resource when no context exists.</summary>
    public static GameConfigs Current
    {
        get
        {
            var ctx = Main.Instance?.context;
            if (ctx != null) return ctx.GameConfigs;
            RegisterBuiltIn(GameEngine.Current.Resources);
            return ResLoader.Load<GameConfigs>(GamePath.GameConfigPath, ResLoadMode.Resources)
                ?? throw new InvalidOperationException($"The constants asset \"{GamePath.GameConfigPath}\" is missing");
        }
    }
}
