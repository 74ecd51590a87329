/*
 * Resolves a hit on an actor and the death it may cause. A hit is lowered by the actor's reduction
 * and its hurt-triggered buffs, then taken from the shield and after that from health. When health
 * runs out, ActorDie plays the death effect, hides the node, announces the death and checks
 * whether a tutorial scene should begin.
 */
namespace Blockbound.Game.Battle;

public abstract partial class GameActorEntity
{
    private void OnActorGetDamage(int raw, ActorDmgType type, GameActorEntity? attacker)
    {
        isGetHurt = true;
        // Stops a hit on a dead actor from running ActorDie a second time.
        if (isDead) return;
        int effective = raw - ReduceDamage(raw);
        if (attacker != null && actorController != null)
        {
            // Each skill that triggers works on the previous one's result, so their order matters.
            foreach (var skill in actorController.onActorGetHurtSkills)
                if (skill.skillData.RollTrigger() && skill.buffConfig != null)
                    effective = (int)skill.buffConfig.CalculateCurrentDamage(effective);
        }
        actorController?.SetShieldVisible(actorSheild > 0 && actorSheild >= raw);
        // The test uses the raw hit, not the reduced one: a shield of 50 absorbs a raw 50 whole,
        // and neither health nor the hurt skills are touched.
        if (actorSheild >= raw)
        {
            actorSheild -= raw;
            actorUI?.ActorDamage(raw, type);
            aniClip?.FlashFillPhase(0.2f, 0.78f);
            BattleRecord.Hit(attacker, this, raw);
            return;
        }
        // Raw 100 cut to 70 against a shield of 30 costs 40 health. If the shield is above the
        // reduced figure the result is negative and is held at 0.
        int loss = Math.Max(effective, 0) - actorSheild;
        if (loss < 0) loss = 0;
        actorSheild = 0;
        // The credit is capped at the health left: a loss of 40 on 25 health records 25.
        if (attacker is Hero hero && hero.heroQuality != null)
            world.CurrentFightModel.RecordAddDamage(hero.heroQuality.heroId, loss >= actorHealth ? actorHealth : loss);
        actorHealth -= loss;
        actorUI?.ActorDamage(loss, type);
        aniClip?.StopFlash();
        aniClip?.FlashFillPhase(0.2f, 0.78f);
        BattleRecord.Hit(attacker, this, loss);
        actorController?.TriggerOnHurtSkills(attacker, loss);
        if (actorHealth <= 0) ActorDie();
    }

    /// <summary>The part of a raw hit the actor's own reduction takes away (heroes only).</summary>
    protected virtual int ReduceDamage(int raw) => 0;

    protected void ActorDie()
    {
        var effect = VorqGameObjectPool.GetDieEffect();
        if (transform != null) effect.Transform.Position = transform.Position;
        VorqGameObjectPool.PlayPooledOnce(effect, "animaiton");
        gameObject?.SetActive(false);
        EventCenter.SendMessage(EventCenterMessage.ActorDeath, this);
        CheckTriggerTutorial();
        OnDied();
    }

    protected virtual void OnDied() { }

    public void CheckTriggerTutorial()
    {
        var player = Player;
        var tutorial = TutorialManager.instance;
        if (!player.isFirstShowTutorial || player.chapterId != 102 || player.waveData.WaveIndex != 1) return;
        if (tutorial == null || tutorial.CurrentStage() != TutorialStage.ShowSuperHeroInFightScene) return;
        if (world.GameStage != GameLevelFightStage.FightStage || tutorial.spawnSuperHero != null) return;
        int alive = 0;
        // An actor that is just dying already has no health left, so it is not counted here.
        foreach (var h in world.RoleMgr.heroes) if (!h.isDead) alive++;
        if (alive > 5) return;
        world.RoleMgr.StopAllActors();
        SpawnTutorialHero(tutorial);
    }

    // Apart from the check: its callback's closure would otherwise be made at every death.
    private static void SpawnTutorialHero(TutorialManager tutorial)
    {
        var template = ResLoader.Load<Node>(GamePath.TutorialTutorialHeroPath, ResLoadMode.Resources);
        if (template == null) return;
        var hero = Templates.Instantiate(template);
        tutorial.spawnSuperHero = hero;
        var stage = tutorial.CurrentStage();
        hero.GetComponent<TutorialHeroController>()?.JumpToScene(() => tutorial.FinishTutorial(stage));
    }
}
