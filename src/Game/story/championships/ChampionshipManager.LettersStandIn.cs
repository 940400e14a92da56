using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story.Championships;

// What the letters ask of the championships until they arrive: opening an invitation.
public sealed partial class ChampionshipManager : Behaviour
{
    public static ChampionshipManager? Instance
    {
        get => Singleton<ChampionshipManager>.Get();
        private set => Singleton<ChampionshipManager>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ChampionshipManager>.Clear(this);

    /// <summary>Opens the invitation of the championship <paramref name="ID"/>.</summary>
    public void Show_Invitation(int ID) => Debug.Log("ChampionshipManager: Show_Invitation " + ID + "; the championships come later.");
}
