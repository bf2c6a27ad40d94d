namespace Orvantide.Engine;

/// <summary>Where each <see cref="Corner"/> lies.</summary>
public static class CornerExtensions
{
    extension(Corner corner)
    {
        /// <summary>The place as fractions of the rectangle, from its bottom left.</summary>
        public Vector2 Fraction => new((int)corner % 3 / 2f, 1 - (int)corner / 3 / 2f);

        internal Vector2 FromTopLeft => new((int)corner % 3 / 2f, (int)corner / 3 / 2f);
    }
}
