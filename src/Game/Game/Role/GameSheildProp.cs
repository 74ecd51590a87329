/*
 * Turns the piece into one shield amount, given to each hero through AddActorSheild, and then
 * destroys its own node. A piece without quality or level data gives nothing but is still removed.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Battle;

/// <summary>The shield prop: every hero on the field gets a shield and the bubble of the piece's quality.</summary>
public sealed class GameSheildProp : GamePropController
{
    public override void ActorTriggeGameProp(FightHeroBlockModel piece)
    {
        var quality = piece.heroQualityData;
        var level = piece.heroLvData;
        if (quality != null && level != null)
        {
            // The fraction is cut off: 0.5 of 25 gives 12.
            int amount = (int)(quality.sheildPercent * level.mp);
            var world = Main.Instance!.context!.GWorld;
            foreach (var hero in world.RoleMgr.heroes)
            {
                hero.AddActorSheild(amount);
                var c = hero.actorController;
                // A hero without a controller keeps the shield but shows no bubble.
                if (c == null) continue;
                c.SetShieldVisible(true);
                var sprite = ResLoader.Load<Sprite>(GamePath.GetEffectSheildPath(quality.quality), ResLoadMode.Resources);
                c.ShowShield(sprite, quality.quality);
            }
        }
        DestroyThisProp();
    }
}
