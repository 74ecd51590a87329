namespace Blockbound.Game.Tests.Architecture
{
    /// <summary>
    /// The game's layers point one way: framework, then Data, then Model, then the rest (battle,
    /// board, tutorial, screens). The global usings make every namespace visible everywhere, so
    /// this reads the compiled game and names each Data or Model type that uses a later layer.
    /// </summary>
    public class LayerDirectionTests
    {
        /// <summary>Namespaces of the layers above Data and Model.</summary>
        private static readonly string[] Later =
        {
            "Blockbound.Game.Battle", "Blockbound.Game.Board", "Blockbound.Game.Tutorial", "Blockbound.Game.Screens",
        };

        public static TheoryData<string> Layers => new() { "Blockbound.Game.Data", "Blockbound.Game.Model" };

        [Theory]
        [MemberData(nameof(Layers))]
        public void DataAndModelUseNoLaterLayer(string layer)
        {
            var offences = Offences(typeof(UserModel).Assembly, layer);
            Assert.True(offences.Count == 0, $"{layer} uses later layers:\n" + string.Join("\n", offences));
        }

        [Fact]
        public void AUseInsideAMethodBodyIsFoundAndNamed()
        {
            var offences = Offences(typeof(LayerFixture.Data.RowThatOpensAScreen).Assembly, "Blockbound.Game.Tests.Architecture.LayerFixture.Data");
            Assert.Equal(new[] { "Blockbound.Game.Tests.Architecture.LayerFixture.Data.RowThatOpensAScreen uses Blockbound.Game.Screens.Home.UIHomePanel" }, offences);
        }

        private static List<string> Offences(System.Reflection.Assembly assembly, string layer) =>
            assembly.GetTypes()
                .Where(t => InNamespace(t, layer))
                .SelectMany(t => TypeReferences.Of(t).Where(r => Later.Any(l => InNamespace(r, l))).Select(r => $"{Outer(t).FullName} uses {r.FullName}"))
                .Distinct()
                .Order(StringComparer.Ordinal)
                .ToList();

        private static bool InNamespace(Type t, string ns) =>
            t.Namespace is { } n && (n == ns || n.StartsWith(ns + ".", StringComparison.Ordinal));

        /// <summary>The declared type a compiler-made nested type (a lambda's closure, an iterator) belongs to.</summary>
        private static Type Outer(Type t)
        {
            while (t.DeclaringType != null && t.Name.Contains('<')) t = t.DeclaringType;
            return t;
        }
    }
}

namespace Blockbound.Game.Tests.Architecture.LayerFixture.Data
{
    /// <summary>A row that reaches a screen from a method body only: what the layer test must catch.</summary>
    public sealed class RowThatOpensAScreen
    {
        public bool HomeShowing() => Main.Instance?.context?.GameUISystem.IsUIShowing<UIHomePanel>() == true;
    }
}
