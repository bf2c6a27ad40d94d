/*
 * Turns a Refusal into an English sentence through an extension property, so that callers write
 * refusal.Message.
 */
namespace Orvantide.Rooms;

/// <summary>Refusals in words.</summary>
public static class RefusalTexts
{
    /// <summary>
    /// NoOpenRoom has no arm of its own: it takes the last one, as would a newly added refusal.
    /// </summary>
    extension(Refusal refusal)
    {
        /// <summary>A sentence to show the player.</summary>
        public string Message =>
            refusal switch
            {
                Refusal.BadName => "A room needs a name.",
                Refusal.NameTaken => "A room of that name exists.",
                Refusal.ServerFull => "The server has no space for another room.",
                Refusal.NoSuchRoom => "The room does not exist.",
                Refusal.RoomFull => "The room is full.",
                Refusal.RoomClosed => "The room is closed.",
                _ => "No room is open.",
            };
    }
}
