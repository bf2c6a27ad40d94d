/*
 * Names an outfit's one hairstyle; Bald is 0, hence the enum's default.
 */
namespace Orvantide.Content.People;

public enum Hairdo
{
    Bald,
    Short,
    Long,
    Bun,
    Plaits,
    Curls,
}
