namespace Orvantide.Content.Theme;

/// <summary>Makes an element move. To send it away or bring it back later, set <see cref="Reveal.Shown"/> on its object's <see cref="Reveal"/>.</summary>
public static class Motions
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Pops in whenever its object is switched on.</summary>
        public T PopsIn(float delay = 0) => element.With(new Reveal { AwayScale = 0.6f, Delay = delay });

        public T FadesIn(float delay = 0) => element.With(new Reveal { Delay = delay });

        /// <summary>Slides in from a side whenever its object is switched on.</summary>
        public T SlidesIn(Corner from, float distance = 240, float delay = 0) =>
            element.With(
                new Reveal
                {
                    AwayShift = (from.Fraction * 2 - Vector2.One) * distance,
                    Seconds = 0.35f,
                    Delay = delay,
                }
            );

        /// <summary>Breathes, as the main action of a screen does.</summary>
        public T Pulses(float swell = 0.04f) => element.With(new Pulse { Swell = swell });

        public T Bobs(float height = 8) => element.With(new Pulse { Swell = 0, Bob = height });

        public T Spins(float degreesPerSecond = 20) => element.With(new Spin { DegreesPerSecond = degreesPerSecond });

        private T With(Element effect)
        {
            element.Object.Add(effect);
            return element;
        }
    }
}
