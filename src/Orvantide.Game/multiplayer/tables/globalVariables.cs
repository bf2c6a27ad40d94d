namespace Orvantide.Game;

/// <summary>What the table lobby's components share.</summary>
public static class globalVariables
{
    /// <summary>The login name.</summary>
    public static string pseudo = "";

    /// <summary>The member number that this client took on joining its room.</summary>
    public static int Myglobalid;

    [ResetsStatics]
    private static void Forget()
    {
        (pseudo, Myglobalid) = ("", 0);
        (GlobalUI.instance, GetRoomList.instance, ManageListMembers.instance) = (null, null, null);
    }
}
