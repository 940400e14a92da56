using Courtyard.Story;
using Engine.Core;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The seller's tabbed shop: a tab button per page. The second and third tabs open once the
/// student-registration step is done, a fourth from story stage 5.
/// </summary>
public sealed class PanelSellerShop : Behaviour
{
    /// <summary>The step after which furniture and decoration are sold.</summary>
    public const int MoreGoodsTutorial = 8;

    /// <summary>The stage from which the fourth tab is sold.</summary>
    public const int SpecialGoodsStage = 5;

    /// <summary>The panel this sits on; showing it checks which tabs are usable.</summary>
    public Widget? Panel;

    public Button[] Tabs = [];
    public Widget[] TabContents = [];

    /// <summary>Each tab's outline (shown on the selected one).</summary>
    public Widget?[] Outlines = [];

    protected override void Awake()
    {
        if (Panel != null) Panel.Enabled += Shown;
    }

    protected override void OnDestroy()
    {
        if (Panel != null) Panel.Enabled -= Shown;
    }

    void Shown()
    {
        var moreGoods = TutorialManager.Instance?.CheckTutorialByID(MoreGoodsTutorial) == true;
        for (var i = 1; i < Math.Min(3, Tabs.Length); i++) Tabs[i].interactable = moreGoods;
        if (Tabs.Length > 3)
        {
            var stage = Courtyard.Core.StageManager.Instance?.CurrentStage ?? Courtyard.Core.CoreKeys.Stage.Get();
            Tabs[3].interactable = stage >= SpecialGoodsStage;
        }
    }

    public void Select(int index)
    {
        for (var i = 0; i < Outlines.Length; i++) Outlines[i]?.SetActive(false);
        foreach (var page in TabContents) page.SetActive(false);
        if (index < 0 || index >= TabContents.Length) return;
        if (index < Outlines.Length) Outlines[index]?.SetActive(true);
        TabContents[index].SetActive(true);
    }
}
