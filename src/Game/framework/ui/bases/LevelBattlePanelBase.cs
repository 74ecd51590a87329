/*
 * Connects the battle board's template to typed fields that a derived screen works with. Each
 * reference exists twice: as a static key in Keys, which the template and the lookup share, and as
 * a protected field of the same name. OnPanelCreate looks up each key through GetComponent, stores
 * the result, and then hooks the three buttons to abstract handlers. A derived screen that
 * overrides OnPanelCreate has to call this one first, since the fields are null until it has run.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Base of the battle board screen: binds its fifteen references and routes pause, refresh and fight.</summary>
public abstract class LevelBattlePanelBase : UIPanelBase
{
    /// <summary>The keys its template names and this base binds.</summary>
    public static class Keys
    {
        /// <summary>
        /// nameof makes the key's string equal to its own identifier, here "myButtonPause", so
        /// renaming a key also changes the string it carries. The type argument fixes what
        /// GetComponent returns for it.
        /// </summary>
        public static readonly UIKey<UIButton> myButtonPause = new(nameof(myButtonPause));
        public static readonly UIKey<UIButton> myButtonRefresh = new(nameof(myButtonRefresh));
        public static readonly UIKey<UIButton> myButtonFight = new(nameof(myButtonFight));
        public static readonly UIKey<Node> myGameObjectActorHUD = new(nameof(myGameObjectActorHUD));
        public static readonly UIKey<UIRect> myRectTransformSlotArea = new(nameof(myRectTransformSlotArea));
        public static readonly UIKey<UILabel> myTextCurrentWave = new(nameof(myTextCurrentWave));
        public static readonly UIKey<UIImage> myImageUseCardExpProgress = new(nameof(myImageUseCardExpProgress));
        public static readonly UIKey<UIRichLabel> myRichTextSlotCoin = new(nameof(myRichTextSlotCoin));
        public static readonly UIKey<UILabel> myDamageText = new(nameof(myDamageText));
        public static readonly UIKey<UIImage> myGreenImage = new(nameof(myGreenImage));
        /// <summary>
        /// A UIDescriptor key binds a nested item as a whole. The parts inside that item belong to
        /// the item's own key set and are not listed here.
        /// </summary>
        public static readonly UIKey<UIDescriptor> myUIFightActorItemHeroInfo = new(nameof(myUIFightActorItemHeroInfo));
        public static readonly UIKey<UIDescriptor> myEnemyUIFightActorInfoItemElement = new(nameof(myEnemyUIFightActorInfoItemElement));
        public static readonly UIKey<UIDescriptor> myBlockZeroUIFightBaseBlockItemElement = new(nameof(myBlockZeroUIFightBaseBlockItemElement));
        public static readonly UIKey<UILabel> myTextUIElementUseCardNum = new(nameof(myTextUIElementUseCardNum));
        public static readonly UIKey<UIRichLabel> myRichTextCostCoinElement = new(nameof(myRichTextCostCoinElement));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    /// <summary>
    /// Nullable because nothing is assigned at construction; OnPanelCreate fills these fields.
    /// </summary>
    protected UIButton? myButtonPause;
    protected UIButton? myButtonRefresh;
    protected UIButton? myButtonFight;
    protected Node? myGameObjectActorHUD;
    protected UIRect? myRectTransformSlotArea;
    protected UILabel? myTextCurrentWave;
    protected UIImage? myImageUseCardExpProgress;
    protected UIRichLabel? myRichTextSlotCoin;
    protected UILabel? myDamageText;
    protected UIImage? myGreenImage;
    protected UIDescriptor? myUIFightActorItemHeroInfo;
    protected UIDescriptor? myEnemyUIFightActorInfoItemElement;
    protected UIDescriptor? myBlockZeroUIFightBaseBlockItemElement;
    protected UILabel? myTextUIElementUseCardNum;
    protected UIRichLabel? myRichTextCostCoinElement;

    public override void OnPanelCreate()
    {
        myButtonPause = GetComponent(Keys.myButtonPause);
        myButtonRefresh = GetComponent(Keys.myButtonRefresh);
        myButtonFight = GetComponent(Keys.myButtonFight);
        myGameObjectActorHUD = GetComponent(Keys.myGameObjectActorHUD);
        myRectTransformSlotArea = GetComponent(Keys.myRectTransformSlotArea);
        myTextCurrentWave = GetComponent(Keys.myTextCurrentWave);
        myImageUseCardExpProgress = GetComponent(Keys.myImageUseCardExpProgress);
        myRichTextSlotCoin = GetComponent(Keys.myRichTextSlotCoin);
        myDamageText = GetComponent(Keys.myDamageText);
        myGreenImage = GetComponent(Keys.myGreenImage);
        myUIFightActorItemHeroInfo = GetComponent(Keys.myUIFightActorItemHeroInfo);
        myEnemyUIFightActorInfoItemElement = GetComponent(Keys.myEnemyUIFightActorInfoItemElement);
        myBlockZeroUIFightBaseBlockItemElement = GetComponent(Keys.myBlockZeroUIFightBaseBlockItemElement);
        myTextUIElementUseCardNum = GetComponent(Keys.myTextUIElementUseCardNum);
        myRichTextCostCoinElement = GetComponent(Keys.myRichTextCostCoinElement);
        // The three buttons are required: the ! only silences the compiler, so a null button
        // throws here and the handlers after it are not attached. These lines must stay below the
        // lookups that fill the fields.
        myButtonPause!.Clicked.Add(() => OnPauseClick());
        myButtonRefresh!.Clicked.Add(() => OnRefreshClick());
        myButtonFight!.Clicked.Add(() => OnFightClick());
    }

    /// <summary>
    /// Reached through the lambdas added in OnPanelCreate, so a click runs the derived screen's
    /// override.
    /// </summary>
    public abstract void OnPauseClick();
    public abstract void OnRefreshClick();
    public abstract void OnFightClick();
}
