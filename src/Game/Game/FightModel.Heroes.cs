namespace Blockbound.Game.Battle;

public sealed partial class FightModel
{
    private RoleManager Roles => world.RoleMgr;

    /// <summary>Every living hero takes a fresh record of the team's and its own bonuses and re-applies it.</summary>
    private partial void RefreshHeroAttributes()
    {
        foreach (var hero in Roles.heroes)
        {
            if (hero == null || hero.isDead) continue;
            hero.CurrentAttributeData = BuildHeroAttribute(hero.ActorID);
            hero.AttributeInflunce(hero.CurrentAttributeData);
        }
    }

    /// <summary>The living soldiers of the hero rebuild their skills from the changed list.</summary>
    private partial void RefreshHeroSkills(int heroId)
    {
        foreach (var hero in Roles.heroes)
        {
            if (hero is not Hero h || h.isDead || h.ActorID != heroId || h.actorController == null) continue;
            h.actorController.RefreshFightSkills();
            h.actorController.ReSortSkills();
            h.actorController.InitSkills();
        }
    }

    /// <summary>Damage dealt by a hero actor; monsters' damage is not recorded.</summary>
    public void RecordAddDamage(GameActorEntity? actor, float damage)
    {
        if (actor is not Hero hero || hero.heroQuality == null) return;
        RecordAddDamage(hero.heroQuality.heroId, damage);
    }
}
