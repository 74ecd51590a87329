using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private UIRichLabel? enemyPowerText, heroPowerText;
    private int shownEnemyPower = -1, shownHeroPower = -1;
    private (int Version, int Heroes, int Wave) powerInputs = (-1, -1, -1);

    private void BindPowerReadouts()
    {
        enemyPowerText = gameObject.Find("Panel/Deployment/PowerImage/EnemyPower")?.GetComponentInChildren<UIRichLabel>(includeInactive: true);
        heroPowerText = gameObject.Find("Panel/Deployment/PowerImage/HeroPower")?.GetComponentInChildren<UIRichLabel>(includeInactive: true);
    }

    /// <summary>In the formation stage, the read-outs follow the board, the heroes on the field and the wave.</summary>
    private void RefreshPowerWhenChanged(FightModel fm)
    {
        if (panelRect is not { Node.ActiveSelf: true } || world.GameStage != GameLevelFightStage.FormationStage || TutorialHoldsPreview) return;
        var inputs = (fm.boardVersion, world.RoleMgr.heroes.Count, Player.waveIndex);
        if (inputs == powerInputs) return;
        powerInputs = inputs;
        UpdateFightPower();
    }

    /// <summary>The wave's stated power (else its monsters' sum) against the heroes on the field.</summary>
    public void UpdateFightPower()
    {
        var roles = world.RoleMgr;
        int wavePower = world.CurrentWaveData.fightPower;
        int enemy = wavePower != 0 ? wavePower : roles.GetMonsterTotalFightPower();
        int hero = roles.GetHeroTotalFightPower();
        // texts change only with the numbers, so a steady board frame stays free
        if (enemyPowerText != null && enemy != shownEnemyPower) enemyPowerText.Text = NumberText.Of(shownEnemyPower = enemy);
        if (heroPowerText != null && hero != shownHeroPower) heroPowerText.Text = NumberText.Of(shownHeroPower = hero);
    }
}
