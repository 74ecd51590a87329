/*
 * Checks the arithmetic and reading rules of the records used in a fight: bonus records, an
 * actor's values and limited cards. A bonus is a fraction added to 1 and multiplied with the
 * stored value, and whole-number results round halves to the even neighbour. The harness is
 * started only where a test reads JSON or looks up card limits.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class FightRecordTests
{
    [Theory]
    [InlineData("""{ "_id": 7, "_additiveLife": 0.25, "_damageArea": 2 }""")]
    [InlineData("""{ "id": 7, "additiveLife": 0.25, "damageArea": 2 }""")]
    public void ABonusRecordReadsFromEitherSetOfKeys(string json)
    {
        using var h = GameHarness.Start();
        var r = (ArttributeAdditiveModel)SaveJson.Deserialize(System.Text.Encoding.UTF8.GetBytes(json), typeof(ArttributeAdditiveModel))!;
        Assert.Equal((7, 0.25f, 2f), (r.id, r.additiveLife, r.damageArea));
    }

    [Fact]
    public void AddingBonusesTakesOnlyPositiveOnesWhileAnIndexTakesAnySign()
    {
        var r = new ArttributeAdditiveModel { id = 1, additiveLife = 0.5f };
        // Adding a record merges only its positive bonuses: life -0.2 is skipped and attack 0.1 is
        // taken. The id and damageArea of the receiver stay as they were.
        r.add(new ArttributeAdditiveModel { id = 9, additiveLife = -0.2f, additiveAttack = 0.1f, damageArea = 3 });
        Assert.Equal((1, 0.5f, 0.1f, 0f), (r.id, r.additiveLife, r.additiveAttack, r.damageArea));
        // Index 1 is life, and this form accepts negatives: 0.5 - 0.1 = 0.4. Index 7 must not
        // touch life.
        r.add(1, -0.1f);
        r.add(7, 5f);
        Assert.Equal(0.4f, r.additiveLife, 5);
    }

    [Theory]
    // stored value, bonus fraction => current value
    [InlineData(5, 0.5f, 8)]    // 7.5 => 8
    [InlineData(5, -0.5f, 2)]   // 2.5 => 2
    [InlineData(3, -0.5f, 2)]   // 1.5 => 2
    [InlineData(10, 0.25f, 12)] // 12.5 => 12
    [InlineData(7, 0f, 7)]
    public void AnActorsValuesRoundHalvesToEven(int stored, float bonus, int current)
    {
        // The properties return the value with its bonus, not the one stored: 5 with bonus 0.5
        // reads 7.5, rounded to 8. Indexes 1, 2 and 3 are life, attack and speed, and speed gives
        // 2 x 1.5 = 3.
        var a = new ArttributeModel(1) { maxLifeCurrent = stored, attackPowerCurrent = stored, attackSpeedCurrent = 2f };
        a.additive.add(1, bonus);
        a.additive.add(2, bonus);
        a.additive.add(3, 0.5f);
        Assert.Equal((current, current, 3f), (a.maxLifeCurrent, a.attackPowerCurrent, a.attackSpeedCurrent));
    }

    [Fact]
    public void ACardsUseLimit()
    {
        using var h = GameHarness.Start();
        // Card 701 has a limit of 3, so the third use closes it; card 702 has none and stays
        // usable at 50.
        var limited = new CardItemModel { id = 701, usedCount = 3 };
        Assert.False(limited.canUse);
        Assert.Equal("3/3", limited.usedInfo);
        limited.usedCount = 2;
        Assert.True(limited.canUse);
        var free = new CardItemModel { id = 702, usedCount = 50 };
        Assert.True(free.canUse);
        Assert.Equal("limitless", free.usedInfo);
    }
}
