/*
 * Builds the tutorial's dialog list, a new one on each call, with K colouring the words to stress.
 * Dialogs are known by position, so inserting, removing or moving an entry changes the index of
 * others.
 */
namespace Blockbound.Game.Tutorial;

/// <summary>The tutorial's dialog texts by index; each entry is one dialog, page by page.</summary>
public static class TutorialDialogs
{
    private const string Key = "<b><color=#2E86D6>{0}</color></b>";

    /// <summary>
    /// Puts the word in place of {0} in Key, so only that word is bold and coloured.
    /// </summary>
    private static string K(string word) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Key, word);

    /// <summary>
    /// Each constructor argument is one page, while \n only breaks a line within it: index 4 has
    /// two pages and index 12 has three.
    /// </summary>
    public static List<SayInfo> Build() => new()
    {
        new SayInfo($"Drag a {K("hero")}\nonto the board!"),
        new SayInfo("Well done, recruit!"),
        new SayInfo("Keep going!"),
        new SayInfo($"Your hero is ready.\nPress {K("Fight")} to send them in!"),
        new SayInfo($"{K("White pieces")} open locked cells.\nDrop it on the locked cells,", $"then press {K("OK")} to open them!"),
        new SayInfo("The monsters grow stronger every wave."),
        new SayInfo($"No good pieces? Press\n{K("Refresh")} for a new deal!"),
        new SayInfo($"A refresh costs {K("coins")}.\nWin waves to earn more!"),
        new SayInfo($"Drop a piece on an equal one\nto {K("merge")} them!"),
        new SayInfo("Stay sharp, commander!"),
        new SayInfo($"Drop the new piece\non its {K("twin")} on the board!"),
        new SayInfo($"Place {K("all")} your pieces\non the board!"),
        new SayInfo($"{K("Merging")} two equal pieces\nmakes one stronger hero.", $"The merged hero hits harder\nand keeps its {K("place")}.", $"Merge often to build\nan {K("unstoppable")} team!"),
        new SayInfo($"So close! Place your heroes\nagain and {K("retry")} the wave."),
        new SayInfo($"Behold my {K("super hero")}!\nWatch this!"),
    };
}
