namespace KVX.Core.State;

// What the pages hand to each other.
public sealed partial class GameState
{
    /// <summary>The page to open when the menu scene starts.</summary>
    public string CurrentMenu = "";

    public string PopupText = "";

    /// <summary>1 while answering a received challenge, 0 while setting a new one.</summary>
    public int PrefabCallingType;

    public bool homeScreenVisitedForLauch;
    /// <summary>Showings of the landing page's hint so far, mirrored in "tbc".</summary>
    public int blinkCount;

    /// <summary>-1 until the first match intro has ended.</summary>
    public int firstTimeInTheGame = -1;

    public HelpInfo[] HelpText = [];

    /// <summary>The page to open again after a login.</summary>
    public string loginFrom = "";

    /// <summary>The feature that sent the user to the login page.</summary>
    public string loginAttemptFrom = "";

    public string controlPageKeyOrTouch = "mouse";
}
