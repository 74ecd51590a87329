/*
 * Checks that screen templates and the key sets registered with them agree. GameScene.BuildRoot
 * fills the UIScreens registry, the theory takes one row for each registered name, and Problems
 * instantiates that screen's template and returns a message for each mismatch. A second test
 * registers a deliberately broken panel to prove that Problems reports what it should, since a
 * checker that found nothing would let the theory pass.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

/// <summary>Every screen template the game registers names every key its code binds, with the right kind.</summary>
public class TemplateBindingTests
{
    /// <summary>The screens the scene registers, read from the registry so new screens join by themselves.</summary>
    public static TheoryData<string> RegisteredScreens()
    {
        // The registry is read only after BuildRoot has registered the screens. Rows carry names
        // instead of entries, so the test looks its entry up again after building its own root.
        using var t = new TestEngine();
        GameScene.BuildRoot(t.Engine);
        var rows = new TheoryData<string>();
        foreach (var e in UIScreens.Registered) rows.Add(e.Name);
        return rows;
    }

    [Theory]
    [MemberData(nameof(RegisteredScreens))]
    public void InstantiatingTheTemplateBindsEveryKeyOfItsScreenAndItems(string screen)
    {
        using var t = new TestEngine();
        var (root, _, _) = GameScene.BuildRoot(t.Engine);
        var entry = UIScreens.Registered.Single(e => e.Name == screen);
        var problems = Problems(entry, root);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Each key takes its name from its field through nameof. The broken panel below binds the
    /// title properly and gets the other two wrong.
    /// </summary>
    private static class MisspeltKeys
    {
        public static readonly UIKey<UIButton> m_Button_Close = new(nameof(m_Button_Close));
        public static readonly UIKey<UILabel> m_Text_Title = new(nameof(m_Text_Title));
        public static readonly UIKey<UIImage> m_Image_Icon = new(nameof(m_Image_Icon));
        public static readonly UIKeySet All = UIKeySet.Of(typeof(MisspeltKeys));
    }

    private static class ItemKeys
    {
        public static readonly UIKey<UILabel> m_Text_Price = new(nameof(m_Text_Price));
        public static readonly UIKeySet All = UIKeySet.Of(typeof(ItemKeys));
    }

    private sealed class BrokenPanel : UIPanelBase;

    [Fact]
    public void AMissingOrWrongKindKeyIsReportedWithItsScreenAndKey()
    {
        using var t = new TestEngine();
        var (root, _, _) = GameScene.BuildRoot(t.Engine);
        // The swapped letters make a key that no set contains, so m_Button_Close itself ends up
        // missing.
        var typo = new UIKey<UIButton>("m_Button_Clsoe");
        // Has the icon's key name but the label type, so the name is found and only the kind is
        // wrong.
        var asLabel = new UIKey<UILabel>(MisspeltKeys.m_Image_Icon.Name);
        UIScreens.Panel<BrokenPanel>(MisspeltKeys.All, r => r.Stretch()
            .Child("Close", b => b.Image(null).Button().Key(typo))
            .Child("Title", l => l.Label("Title", 40).Key(MisspeltKeys.m_Text_Title))
            .Child("Icon", i => i.Label("not an image", 40).Key(asLabel))
            .Child("Row", i => i.Item(ItemKeys.All, it => it.Child("Cost", c => c.Label("0", 30)))));

        var problems = Problems(UIScreens.Registered.Single(e => e.Name == nameof(BrokenPanel)), root);

        // The whole list is compared, so the correctly bound title must add no line, and the
        // screen's own keys come before those of its row.
        Assert.Equal(new[]
        {
            "BrokenPanel: key \"m_Button_Close\" (UIButton) is missing",
            "BrokenPanel: key \"m_Image_Icon\" names a UILabel, not a UIImage",
            "BrokenPanel/Row: key \"m_Text_Price\" (UILabel) is missing",
        }, problems);
    }

    /// <summary>Instantiates a screen's template under the display canvas and lists each bound key its copy lacks.</summary>
    private static List<string> Problems(UIScreens.Entry entry, Node root)
    {
        // A registered screen without a template fails here with its name and path, not later on a
        // null copy.
        var template = root.Engine.Resources.Load<Node>(entry.Path) ?? throw new InvalidOperationException($"{entry.Name}: no template at \"{entry.Path}\"");
        var display = root.Find("UICanvas/Display")!;
        var copy = Templates.Instantiate(template, display.Transform, keepWorldPosition: false);
        var problems = new List<string>();
        var rootDescriptor = copy.GetComponent<UIDescriptor>();
        // Compares the key set with the registered one, so a template bound to another set is
        // caught before its keys are looked at.
        if (rootDescriptor == null || rootDescriptor.BoundKeys != entry.Keys)
            problems.Add($"{entry.Name}: the template's root descriptor does not carry the registered keys");
        // Inactive children are included because parts of a screen may start hidden and still need
        // their keys.
        foreach (var d in copy.GetComponentsInChildren<UIDescriptor>(includeInactive: true))
        {
            // Cuts the copy's own path off the front, so a descriptor on the child "Row" of
            // BrokenPanel is reported as "BrokenPanel/Row".
            var where = d.Node == copy ? entry.Name : entry.Name + d.Node.Path[copy.Path.Length..];
            foreach (var key in d.BoundKeys.Keys)
            {
                int i = d._componentKeys.IndexOf(key.Name);
                // The two lists are paired by index but may differ in length, so a key without a
                // component gives null here and is reported below as naming "nothing".
                var value = i >= 0 && i < d._components.Count ? d._components[i] : null;
                // The cases go from coarse to fine: the name is absent, then the value is null or
                // of the wrong kind, and last the value has the right kind but still belongs to
                // the template. Only the first that applies is reported for a key.
                if (i < 0) problems.Add($"{where}: key \"{key.Name}\" ({key.Kind.Name}) is missing");
                else if (value == null || !key.Kind.IsInstanceOfType(value))
                    problems.Add($"{where}: key \"{key.Name}\" names a {value?.GetType().Name ?? "nothing"}, not a {key.Kind.Name}");
                else if ((value as Node ?? (value as Component)?.Node)?.IsTemplate == true)
                    problems.Add($"{where}: key \"{key.Name}\" names the template's object, not the copy's");
            }
        }
        return problems;
    }
}
