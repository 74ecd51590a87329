namespace Blockbound.Game.Data;

/// <summary>The chapter progress the table rules read (the player's root model).</summary>
public interface IPlayerProgress
{
    /// <summary>The chapter the next level plays.</summary>
    int chapterId { get; }

    /// <summary>The highest chapter reached.</summary>
    int chapterIDMax { get; }
}
