namespace Blockbound.Game.Data;

public enum IconType
{
    Icon = 0,
    IconFrame = 1,
}

/// <summary>A slot-machine symbol.</summary>
public enum ItemSlotType
{
    None = 0,
    Coin = 1,
    Block = 2,
    Hero = 3,
}

/// <summary>How many equal symbols a slot result shows: the value + 3; ThreeThree is three and three.</summary>
public enum SlotLayout
{
    Three = 0,
    Fore = 1,
    Five = 2,
    Six = 3,
    ThreeThree = 4,
}

/// <summary>The deal pools; the values are the pool rows' ids.</summary>
public enum BlockItemPoolType
{
    HeroPool = 1,
    WhiteBlockPool = 2,
    ADHeroPool = 3,
    ADWiteBlockPool = 4,
}

/// <summary>The piece qualities; the values are the quality rows' ids and the piece levels.</summary>
public enum BlockQualityType
{
    GreenType = 1,
    BlueType = 2,
    PurpleType = 3,
    GoldType = 4,
}
