using Dusklore;
using Engine.Audio;
using Engine.Core;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The three sound boards with their sources, their clips taken from the sound table by field
/// name, and the game board's music source, which loops (the game-over music switches it off).
/// </summary>
internal static class SoundBuilder
{
    public static AudioManager Build(World world)
    {
        var bank = SoundBank.Of(world.Runtime);

        var boardObject = new GameObject(world, "AudioManager");
        var main = boardObject.AddComponent<AudioSource>();
        var ambience = new GameObject(world, "AudioSource_Ambience", parent: boardObject.transform).AddComponent<AudioSource>(s => s.loop = true);
        var board = boardObject.AddComponent<AudioManager>(b =>
        {
            b.audioSource = main;
            b.AudioSource_Ambience = ambience;
        });
        board.LoadClips(bank);

        var objectives = new GameObject(world, "ObjectiveAudioManager");
        var objectiveSource = objectives.AddComponent<AudioSource>();
        objectives.AddComponent<Tarnwell.AudioManager>(b => b.audioSource = objectiveSource).LoadClips(bank);

        var framework = new GameObject(world, "FrameworkAudioManager");
        var frameworkSource = framework.AddComponent<AudioSource>();
        var swimming = new GameObject(world, "audioSource_Swimming", parent: framework.transform).AddComponent<AudioSource>();
        framework.AddComponent<Farwalk.AudioManager>(b =>
        {
            b.audioSource = frameworkSource;
            b.audioSource_Swimming = swimming;
        }).LoadClips(bank);
        return board;
    }
}
