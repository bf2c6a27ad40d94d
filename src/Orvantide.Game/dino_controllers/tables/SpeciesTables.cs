namespace Orvantide.Game;

/// <summary>The words that the species' tables are written in. Lists of states and of clips are separated by blanks.</summary>
internal static partial class SpeciesTables
{
    public static StateSet Always { get; } = new(static _ => true);

    public static SoundCue Step => new(nameof(Step));
    public static SoundCue Bite => new(nameof(Bite));
    public static SoundCue Eat => new(nameof(Eat));
    public static SoundCue Chew => new(nameof(Chew));
    public static SoundCue Die => new(nameof(Die));
    public static SoundCue Hit => new(nameof(Hit));
    public static SoundCue Slip => new(nameof(Slip));
    public static SoundCue Sniff => new(nameof(Sniff));
    public static SoundCue Sleep => new(nameof(Sleep));
    public static SoundCue Wind => new(nameof(Wind));
    public static SoundCue Call => new(nameof(Call));
    public static SoundCue Atk => new(nameof(Atk));
    public static SoundCue AtkA => new(nameof(AtkA));
    public static SoundCue AtkB => new(nameof(AtkB));
    public static SoundCue Growl => new(nameof(Growl));
    public static SoundCue GrowlA => new(nameof(GrowlA));
    public static SoundCue GrowlB => new(nameof(GrowlB));

    /// <summary>The current state is one of these, which is also what a bare list means.</summary>
    public static StateSet Now(string states) => states;

    /// <summary>A transition leads to one of these.</summary>
    public static StateSet Next(string states) => StateSet.Of(states, static playing => playing.Next);

    public static StateSet Either(string states) => Now(states) | Next(states);

    /// <summary>The current state's time is below this. Time counts on past 1, so it holds in the first pass only.</summary>
    public static StateSet Before(double time) => new(playing => playing.Time < (float)time);

    public static StateSet After(double time) => new(playing => playing.Time > (float)time);

    public static StateSet Between(double from, double to) => After(from) & Before(to);

    public static MotionRow Row(StateSet states, params MotionRule[] rules) => new(states, rules);

    public static SoundRow On(StateSet states, params SoundCue[] cues) => new(states, cues);

    /// <summary>A row that is heard once in a life.</summary>
    public static SoundRow Dying(StateSet states, params SoundCue[] cues) => new(states, cues) { NeedsLife = true };

    /// <summary>A row that lets the next death be heard.</summary>
    public static SoundRow Rising(StateSet states, params SoundCue[] cues) => new(states, cues) { Revives = true };

    /// <summary>A sound at a random pitch. In "Medstep/Medsplash", the second clip takes over in water.</summary>
    public static Voicing Clip(string clips, double lowest, double highest, double volume, double? loudest = null) =>
        AtLastPitch(clips, volume) with
        {
            Pitch = ((float)lowest, (float)highest),
            Volume = ((float)volume, (float)(loudest ?? volume)),
        };

    /// <summary>A sound in the usual range of pitches.</summary>
    public static Voicing Clip(string clips, double volume = 1) => Clip(clips, 1, 1.25, volume);

    public static Voicing AtLastPitch(string clips, double volume)
    {
        var halves = clips.Split('/');
        return new(halves[0].Split(' '), halves.ElementAtOrDefault(1), null, ((float)volume, (float)volume));
    }

    /// <summary>A species' own calls of those numbers.</summary>
    public static string Calls(string prefix, params int[] numbers) =>
        string.Join(' ', numbers.Select(number => prefix + number));

    public static BoneBend Bend(RigBone bone, Func<Lean, Vector3> angles) => new([bone], angles);

    public static BoneBend Bend(RigBone first, RigBone last, Func<Lean, Vector3> angles) =>
        new([.. Enum.GetValues<RigBone>().Where(bone => bone >= first && bone <= last)], angles);

    /// <summary>W, S, A and D alone, which is how most key maps end.</summary>
    public static (Key[], int)[] Walking(int back = -1, int sideways = 10) =>
        [([Key.W], 1), ([Key.S], back), ([Key.A], sideways), ([Key.D], -sideways)];

    public static (Key[], int) Running(int value) => ([Key.LeftShift, Key.W], value);
}
