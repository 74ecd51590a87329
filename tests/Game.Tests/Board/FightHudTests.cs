/*
 * Plays real fights through the harness and compares each actor's bar with the state of the actor
 * it follows. The first test waits for a mix of hurt and unhurt actors, checks visibility, colour,
 * fill and position, then calls the bar and the board directly to exercise the pools of damage
 * numbers and bars. The second plays on to the next formation and checks that the bars are hidden
 * yet still held by their actors. Both must start the fight from the board and step the session,
 * because the bars change as frames run.
 */
using Blockbound.Engine.UI;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The actors' bars: shown in the fight for hurt, living actors, pooled by the board, with pooled damage numbers.</summary>
public class FightHudTests
{
    /// <summary>
    /// Joins both sides and skips empty entries. The query is rebuilt from the role manager on each
    /// call, so it reflects actors added or removed since the last one.
    /// </summary>
    private static IEnumerable<GameActorEntity> Actors(BattleSession s) => s.World.RoleMgr.heroes.Concat(s.World.RoleMgr.monsters).Where(a => a != null);

    [Fact]
    public void BarsShowForHurtLivingActorsInTheFightOnlyAndGoBackToThePool()
    {
        using var s = BattleSession.Start(new BattleOptions { Drawing = true });
        s.EnterChapter(102);
        var board = s.OpenLevel();
        Assert.True(s.ReadyToFight(600));
        board.OnFightClick();
        // Waits for at least two hurt living actors and one unhurt, so the loop below meets both
        // shown and hidden bars instead of passing on one case.
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage
            && Actors(s).Count(a => a.isGetHurt && a.actorHealth > 0) >= 2 && Actors(s).Any(a => !a.isGetHurt), 3600));
        // One more frame lets the bars take up the state the wait stopped on.
        s.Step();
        foreach (var actor in Actors(s))
        {
            var hud = actor.actorUI!.myHUD!;
            bool shown = actor.isGetHurt && actor.actorHealth > 0 && actor.gameObject is { ActiveInHierarchy: true };
            Assert.Equal(shown, hud.Element!.ActiveSelf);
            Assert.Equal(shown, actor.actorUI.IsHUDVisible);
            Assert.Same(actor, hud.m_Target);
            // green for a hero, red for a monster; the bars' fills are the actor's fractions
            Assert.Equal(!actor.isActorEnemy, hud.Element.Find("m_Image_Green")!.ActiveSelf);
            Assert.Equal(actor.isActorEnemy, hud.Element.Find("m_Image_Red")!.ActiveSelf);
            if (!shown) continue;
            Assert.Equal(actor.lifeProgress, hud.m_Image_Progress!.FillAmount, 4);
            Assert.Equal(actor.SheildProgress, hud.m_image_sheildProgress!.FillAmount, 4);
            // above the actor on the screen
            var bar = UICoords.ScreenBounds((UIRect)hud.Element.Transform).Center;
            var feet = UICoords.WorldToScreen(s.Context.Camera, actor.transform!.Position);
            // Screen Y grows downwards, so a positive difference means the bar is above the feet:
            // feet at 600 and a bar at 520 give 80, which is in range.
            Assert.InRange(feet.Y - bar.Y, 20, 200);
            Assert.InRange(MathF.Abs(feet.X - bar.X), 0, 2);
        }
        Assert.False(board.GetComponent<Blockbound.Engine.UI.UIRect>("myRectTransformSlotArea")!.Node.ActiveInHierarchy);

        // numbers: skill damage tinted, others white; each goes back to its bar's pool
        var target = Actors(s).First(a => a.actorUI!.IsHUDVisible);
        var h = target.actorUI!.myHUD!;
        int made = h.DamageNumbersMade;
        h.damage(1234, ActorDmgType.Skill);
        h.damage(56, ActorDmgType.NormalAttack);
        // Only active labels count, because numbers waiting in the pool may still be children of
        // the bar.
        var numbers = h.Element!.Transform.Children.Select(c => c.Node).Where(n => n.Name.StartsWith("m_Text_Damage") && n.ActiveSelf).Select(n => n.GetComponent<UILabel>()!).ToList();
        Assert.Contains(numbers, l => l.Text == "1234" && l.Color == Blockbound.Engine.Rendering.Color.FromHex("#ff8e81"));
        Assert.Contains(numbers, l => l.Text == "56" && l.Color == Blockbound.Engine.Rendering.Color.White);
        for (int i = 0; i < 60; i++) s.Step();
        // Read again after the 60 frames, since the running fight may have made more numbers
        // meanwhile. With free ones waiting, the next hit must leave this count unchanged.
        made = h.DamageNumbersMade;
        Assert.True(h.DamageNumbersFree >= 2);
        h.damage(7, ActorDmgType.NormalAttack);
        Assert.Equal(made, h.DamageNumbersMade);

        // releasing twice keeps one pool entry; a pooled bar is reused
        int free = board.ActorHudsFree;
        board.ReleaseActorHud(h);
        board.ReleaseActorHud(h);
        Assert.Equal(free + 1, board.ActorHudsFree);
        Assert.False(h.Element.ActiveSelf);
        Assert.Same(h, board.GetActorHud());
    }

    [Fact]
    public void AtTheNextFormationEveryBarHides()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.ReadyToFight(600));
        board.OnFightClick();
        // A bar has to be seen first, otherwise the hidden check at the end could pass without any
        // bar ever having shown.
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage && Actors(s).Any(a => a.actorUI!.myHUD?.Element?.ActiveSelf == true), 3600));
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FormationStage, 20000));
        s.Step();
        Assert.All(Actors(s), a => Assert.False(a.actorUI!.myHUD!.Element!.ActiveSelf));
        // Bars made minus bars free are the bars in use, which must equal the actors present.
        // Eight made and three free would fit five actors; a higher result would mean a bar was
        // not returned.
        Assert.Equal(0, board.ActorHudsMade - board.ActorHudsFree - Actors(s).Count());
    }
}
