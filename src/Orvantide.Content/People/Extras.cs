/*
 * Marks additions to an outfit, one bit each: Skirt | ShortSleeves is 5.
 */
namespace Orvantide.Content.People;

[Flags]
public enum Extras
{
    None = 0,
    Skirt = 1,
    Shorts = 2,
    ShortSleeves = 4,
    Stripes = 8,
    Apron = 16,
    Cape = 32,
    Pack = 64,
    SwimRing = 128,
    Beard = 256,
    Moustache = 512,
    Shades = 1024,
    Buttons = 2048,
}
