using Courtyard.Story;
using Dusklore;
using Engine.Localisation;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The master's move shop, and his mission offer when a move needs an objective done first.
public sealed partial class GameCanvas
{
    /// <summary>Seconds the player takes to step to the master's learning point.</summary>
    public const float LearningPointSeconds = 0.5f;

    public Widget? Panel_MasterShop;

    /// <summary>The master's mission offer (the objective offer's panel).</summary>
    public Widget? Panel_MasterMission;

    /// <summary>The on-screen movement stick, hidden while the master teaches.</summary>
    public Widget? MovementStick;

    public void Show_Panel_MasterShop()
    {
        if (Panel_MasterShop == null) return;
        Farwalk.SpeechManager.instance?.HideSpeechNow();
        // The shop owns the screen: the prompt of the one who opened it goes.
        Hide_Warning();
        Panels.Show(Panel_MasterShop, PanelRules.MasterShop);
        MovementStick?.SetActive(false);
        StepToLearningPoint();
        AudioManager.Instance?.Player_MasterWatchMe();
    }

    public void Hide_Panel_MasterShop()
    {
        if (Panel_MasterShop != null) Panels.Hide(Panel_MasterShop);
        MovementStick?.SetActive(true);
    }

    // The body steps to the point; the view, which keeps its own angles, turns with it to look at the master.
    static void StepToLearningPoint()
    {
        var point = MasterScript.Instance?.LearningPoint;
        var player = Courtyard.Player.HeroPlayerScript.Instance;
        if (point == null || player == null) return;
        var body = player.transform;
        Tween.Kill(body);
        Tween.Move(body, point.position, LearningPointSeconds);
        Tween.Rotate(body, point.eulerAngles, LearningPointSeconds);
        if (Courtyard.Player.TouchpadFPSLook.Instance is not { } look) return;
        Tween.Kill(look);
        var fromH = look.h;
        var fromV = look.v;
        var turn = ((point.eulerAngles.Y - fromH) % 360f + 540f) % 360f - 180f;
        Tween.To(() => 0f, k =>
        {
            look.h = fromH + turn * k;
            look.v = fromV * (1f - k);
            look.UpdateCameraSecretly();
        }, 1f, LearningPointSeconds).SetTarget(look);
    }

    /// <summary>The master asks for objective <paramref name="ObjectiveID"/>; refused while another objective is under way.</summary>
    public void Show_MasterMissionPanel(int ObjectiveID)
    {
        if (Panel_MasterMission == null) return;
        Panels.Show(Panel_MasterMission, PanelRules.MasterMission);
        if (AnObjectiveIsUnderWay())
        {
            Panels.Hide(Panel_MasterMission);
            ShowWarningPanel(Loc.Get(WordIDs.Warning_CompleteObjective), false, false, false);
            return;
        }
        GettingObjectivePanelScript.Instance?.ShowObjective(ObjectiveID);
    }

    // A row of the objective list shows an objective not yet done.
    static bool AnObjectiveIsUnderWay() =>
        ObjectiveManager.Instance?.Objectives.Exists(o => !o.isDone && o.objectiveItemUI?.Row is { activeSelf: true }) == true;
}
