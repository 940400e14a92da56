using Engine.Timing;

namespace Courtyard.Story;

// A speaker's next line for each objective it speaks for.
public sealed partial class ObjectiveManager
{
    // Used only when the scene has no speech box.
    float lastSpeakingWithoutBox;

    /// <summary>
    /// The next line of every open objective that <paramref name="Name"/> speaks for, at most once
    /// per speech gap; a Speak objective is done with its last line.
    /// </summary>
    public void Speak(string Name)
    {
        var box = Tarnwell.SpeechManager.instance;
        var now = Time.time;
        var last = box?.LastSpeakingTime ?? lastSpeakingWithoutBox;
        if (!(now > last + Tarnwell.SpeechManager.SpeakingGap)) return;
        if (box != null) box.LastSpeakingTime = now;
        else lastSpeakingWithoutBox = now;

        for (var i = 0; i < Objectives.Count; i++)
        {
            var o = Objectives[i];
            // A done objective has said its lines: after a reload it must not say them again.
            if (o.Speecher != Name || o.isDone) continue;
            if (o.SpeecIndex < o.Speeches.Count) box?.Show_Speach(o.Speeches[o.SpeecIndex], o.Speecher);
            o.SpeecIndex += 1;
            if (o.SpeecIndex == o.Speeches.Count && o.Type == ObjectiveType.Speak)
            {
                o.isDone = true;
                StartSequence(Completion(o));
            }
        }
    }
}
