namespace TrelvikExamples;

/// <summary>Sounds when its creature calls for help.</summary>
public sealed class Alarm : Component
{
    public SoundClip? alarmSound;

    public void OnGetHelp() => Object.GetOrAdd<SoundSource>().PlayOnce(alarmSound);
}
