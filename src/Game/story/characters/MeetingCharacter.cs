using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Audio;
using Engine.Core;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Story;

/// <summary>
/// A story character with a service: at first he says a fixed series of lines, one per talk, each
/// with its voice clip; once the last line has been said (remembered in the settings store) every
/// talk opens his shop at once. The master, the seller, the smuggler, and later the arena's
/// organiser and the throwing-star expert, differ only in their key, their shop and whether they
/// turn to the player.
/// </summary>
public abstract class MeetingCharacter : Behaviour
{
    /// <summary>How long a character takes to turn towards the player.</summary>
    public const float TurnSeconds = 0.5f;

    /// <summary>Text key of the speaker's name.</summary>
    public string Name = "";

    /// <summary>Text keys of the first-meeting lines, in order.</summary>
    public string[] MeetingConversations = [];

    /// <summary>The next line to say.</summary>
    public int MeetingConversationIndex;

    /// <summary>One voice clip per line, same index; a missing clip leaves that line silent.</summary>
    public AudioClip?[] audio_Converations = [];

    public AudioSource? audioSource;

    /// <summary>Set to 1 at the last meeting line.</summary>
    protected abstract IntKey MeetKey { get; }

    /// <summary>Whether he faces the player when he speaks.</summary>
    protected virtual bool TurnsToPlayer => true;

    protected abstract void OpenShop();

    /// <summary>What follows the last meeting line beyond the saved key (the smuggler opens his shop soon after).</summary>
    protected virtual void AfterLastLine()
    {
    }

    /// <summary>Whether the meeting series has been heard; a character without lines has nothing to say first.</summary>
    public bool HasMet => MeetKey.Get() != 0 || MeetingConversations.Length == 0;

    /// <summary>The player's interaction.</summary>
    public void Talk()
    {
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        if (HasMet)
        {
            audioSource?.Stop();
            OpenShop();
            return;
        }
        // A scene start value past the end would otherwise say nothing and never finish.
        var index = Math.Clamp(MeetingConversationIndex, 0, MeetingConversations.Length - 1);
        var clip = index < audio_Converations.Length ? audio_Converations[index] : null;
        if (clip != null && audioSource != null)
        {
            audioSource.clip = clip;
            audioSource.Play();
        }
        if (TurnsToPlayer) FacePlayer();
        Farwalk.SpeechManager.instance?.Show_Speach(MeetingConversations[index], Name, gameObject, 0);
        if (index >= MeetingConversations.Length - 1)
        {
            MeetKey.Set(1);
            Prefs.Save();
            AfterLastLine();
        }
        else
        {
            MeetingConversationIndex = index + 1;
        }
    }

    void FacePlayer()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        var p = player.transform.position;
        Tween.LookAt(transform, new Vector3(p.X, transform.position.Y, p.Z), TurnSeconds).SetEase(Ease.Linear);
    }
}
