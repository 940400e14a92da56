using System.Collections;
using System.Globalization;
using Courtyard.Scenes;
using Courtyard.Services;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Sequences;
using Engine.Tweens;
using Engine.UI;
using UIText = Engine.UI.Text;

namespace Courtyard.Frontend.Menu;

// Loading the town: a 3 s pause, then the scene loads with its activation held while a bar fills
// by 1 % every 0.01 s; when it is full an interstitial advert is asked for and Start lets the town in.
// The bar is a timer, not the load's real progress.
public sealed partial class MainMenuCanvas
{
    public const int Town = GameScenes.Town;
    public const float LoadingPause = 3f;
    public const float ProgressStep = 0.01f;
    public const float ProgressWait = 0.01f;
    public const float FadeInSeconds = 0.4f;

    /// <summary>The build index the loading opens: the town.</summary>
    public int SceneName_GamePlay = Town;

    /// <summary>The bar's value, from 0; never reset, so the menu loads once.</summary>
    public float progress;

    public SceneLoad? asyncLoad;

    public Image? image_Progress;
    public UIText? text_Progress;
    public Button? ButtonStart;

    /// <summary>Hint cards; one shows while loading.</summary>
    public List<Widget> hints = new();

    bool loading;

    public bool IsLoading => loading;

    public void Click_ButtonContinue()
    {
        Show(Panel_MainMenu, false);
        Show(Button_Settings, false);
        Show(Panel_CurrentStatus, false);
        PlayForward();
        SceneName_GamePlay = Town;
        StartLoading();
    }

    public void Click_Start()
    {
        Show(ButtonStart, false);
        PlayForward();
        if (asyncLoad != null) asyncLoad.allowSceneActivation = true;
    }

    // Continue and the hero choice's play both lead here; a second start would load twice.
    void StartLoading()
    {
        if (loading) return;
        loading = true;
        StartSequence(Loading());
    }

    IEnumerator Loading()
    {
        FadeInLoadingPanel();
        ShowOneHint();
        yield return Wait.Seconds(LoadingPause);
        asyncLoad = gameObject.World.Runtime.Scenes.LoadSceneAsync(SceneName_GamePlay);
        asyncLoad.allowSceneActivation = false;
        while (progress <= 1f)
        {
            if (image_Progress != null) image_Progress.fillAmount = progress;
            if (text_Progress != null) text_Progress.text = ProgressText(progress);
            progress += ProgressStep;
            yield return Wait.Seconds(ProgressWait);
        }
        AdvertisementController.Instance?.ShowInterstitial();
        Show(ButtonStart, true);
        foreach (var hint in hints) hint.SetActive(false);
        text_Progress?.Parent?.SetActive(false);
    }

    /// <summary>"%" and the percentage, halves to the even number.</summary>
    public static string ProgressText(float value) =>
        "%" + Math.Round(value * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    // The menu's own animation when loading begins: the loading screen fades in.
    void FadeInLoadingPanel()
    {
        Show(Panel_Loading, true);
        if (Panel_Loading is not Panel panel) return;
        var shown = panel.color;
        panel.color = shown with { a = 0f };
        Tween.Color(panel, shown, FadeInSeconds);
    }

    void ShowOneHint()
    {
        if (hints.Count == 0) return;
        var pick = gameObject.World.Runtime.Rng.Range(0, hints.Count);
        for (var i = 0; i < hints.Count; i++) hints[i].SetActive(i == pick);
    }
}
