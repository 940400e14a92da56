using Engine.Core;

namespace Courtyard.Player;

/// <summary>
/// The player's commands to the students near him. For now only the call the fight buttons make
/// when the player performs a move; the students who follow and copy him come with the commands.
/// </summary>
public sealed class CommandScript : Behaviour
{
    public static CommandScript? Instance
    {
        get => Singleton<CommandScript>.Get();
        private set => Singleton<CommandScript>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<CommandScript>.Clear(this);

    /// <summary>The player performed <paramref name="move"/>; the students watching him will copy it.</summary>
    public void RepeatMe(OgretiScript move)
    {
    }
}
