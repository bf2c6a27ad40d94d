using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>Animators through which the rules show and hide panels without knowing how they move.</summary>
public static class PanelAnimators
{
    /// <summary>An animator that reports each change of one bool parameter, and false at its start.</summary>
    public static Animator OnSwitch(this SceneObject host, string parameter, Action<bool> changed)
    {
        var graph = new AnimatorGraph(parameter);
        var (off, on) = (Cued(graph, "Off", () => changed(false)), Cued(graph, "On", () => changed(true)));
        off.To(on, 0).When(parameter);
        on.To(off, 0).When(parameter, false);
        return host.Add(new Animator { Graph = graph, Unscaled = true });
    }

    /// <summary>An animator that answers each of some triggers.</summary>
    public static Animator OnTriggers(this SceneObject host, params (string Trigger, Action Answer)[] cues)
    {
        var graph = new AnimatorGraph(host.Name);
        var waiting = graph.Add("Waiting");
        foreach (var (trigger, answer) in cues)
        {
            var state = Cued(graph, trigger, answer);
            waiting.To(state, 0).On(trigger);
            state.To(waiting, 0).After(0);
        }
        return host.Add(new Animator { Graph = graph, Unscaled = true });
    }

    /// <summary>A cover that darkens the whole screen on the trigger "fade".</summary>
    public static Animator FadeCover(this Element canvas)
    {
        var cover = canvas.Shade(opacity: 1).Named("Transition").Object;
        var reveal = cover.Add(new Reveal { Shown = false, Seconds = 0.9f });
        return cover.OnTriggers((BattleParameters.Fade, () => reveal.Shown = true));
    }

    private static AnimatorState Cued(AnimatorGraph graph, string name, Action entered)
    {
        var state = graph.Add(name);
        state.Behaviour = () => new Cue(entered);
        return state;
    }

    private sealed class Cue(Action entered) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, float normalisedTime) => entered();
    }
}
