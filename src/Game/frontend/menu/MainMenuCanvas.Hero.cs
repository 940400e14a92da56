/*
 * Runs the hero choice, from opening its panel to starting the game. GoTo_CharacterSelection opens
 * it with no hero marked and the play button hidden; SelectCharacter stores a choice, updates the
 * models and reveals that button; PlayNowOnCharacter then hands over to StartLoading. The scene to
 * load passes between these steps through SceneName_GamePlay.
 */
using Courtyard.Player;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Frontend.Menu;

// The hero choice: male or female, stored as "CharacterType" (the values of Gender), shown on the model.
public sealed partial class MainMenuCanvas
{
    public const int Male = 0;
    public const int Female = 1;
    public const string GreetTrigger = "Hos";

    /// <summary>The chosen hero's button colour.</summary>
    public static readonly Color Selected = new(1f, 0.8431373f, 0f, 1f);

    public Button? Button_Male;
    public Button? Button_Female;
    public Button? playNow;

    public void GoTo_CharacterSelection()
    {
        Tint(Button_Male, Color.White);
        Tint(Button_Female, Color.White);
        Show(playNow, false);
        Show(Panel_AreYouSure, false);
        Show(Panel_MainMenu, false);
        Show(Button_Settings, false);
        Show(Panel_Settings, false);
        PlayForward();
        Show(Panel_CharacterSelection, true);
    }

    /// <summary>
    /// Saves the value at once, before play is pressed. A value other than 0 or 1 is stored too,
    /// but leaves models and tints as they are.
    /// </summary>
    public void SelectCharacter(int i)
    {
        PlayerKeys.CharacterType.Set(i);
        Prefs.Save();
        PlayForward();
        if (i == Female)
        {
            Character_Male?.SetActive(false);
            Tint(Button_Female, Selected);
            Tint(Button_Male, Color.White);
            Play_AudioFemale();
            // The model is activated before Greet, so the trigger is set on a shown model; the
            // male branch keeps the same order.
            Character_Female?.SetActive(true);
            Greet(Character_Female);
        }
        else if (i == Male)
        {
            Character_Male?.SetActive(true);
            Tint(Button_Male, Selected);
            Tint(Button_Female, Color.White);
            Play_AudioMale();
            Greet(Character_Male);
            Character_Female?.SetActive(false);
        }
        // Must be set before StartLoading, whose sequence reads it after its pause.
        SceneName_GamePlay = Town;
        Show(playNow, true);
    }

    public void PlayNowOnCharacter()
    {
        // A repeated press is harmless to the load, since StartLoading returns when one is already
        // under way.
        Show(Panel_CharacterSelection, false);
        StartLoading();
    }

    public void Play_AudioMale() => Play(audioClip_MaleSelection);

    public void Play_AudioFemale() => Play(audioClip_FemaleSelection);

    /// <summary>The stored hero's model: 1 shows the female one, anything else the male one.</summary>
    void ShowHeroModel(int characterType)
    {
        // One test drives both models, so they are never shown together: 1 gives female, while 0
        // or 5 gives male.
        var female = characterType == Female;
        Character_Female?.SetActive(female);
        Character_Male?.SetActive(!female);
    }

    static void Greet(GameObject? model) => model?.GetComponent<Animator>()?.SetTrigger(GreetTrigger);

    static void Tint(Button? button, Color colour)
    {
        if (button != null) button.background.color = colour;
    }
}
