namespace KVX.Harness.Play;

/// <summary>How the scripted player goes about batting.</summary>
public enum BattingStyle
{
    /// <summary>Picks a stroke that suits the ball's line, and runs when there is time to.</summary>
    ReadsTheLine,

    /// <summary>Steps, swings and runs as the fancy takes him.</summary>
    AtRandom,

    /// <summary>Defends every ball, and so scores nothing.</summary>
    Blocks,

    /// <summary>
    /// Knows cricket but not this game: sees only what the screen shows, judges the ball by eye, plays what a coach would
    /// tell him and calls his runs as a cricketer would.
    /// </summary>
    Novice,

    /// <summary>Plays as <see cref="Novice"/> does, but is told where the ball will pass and be fielded and when a press counts.</summary>
    Coached,
}

/// <summary>The habits of the scripted player.</summary>
public sealed record PlayerStyle
{
    public BattingStyle Batting { get; init; }

    /// <summary>Bowls at any pace and anywhere, instead of at the stumps and just outside off.</summary>
    public bool BowlsAtRandom { get; init; }

    /// <summary>Sits through replays, cut scenes and shows instead of skipping them.</summary>
    public bool Watches { get; init; }

    /// <summary>Now and then pauses the match, whatever is going on, and resumes it.</summary>
    public bool Pauses { get; init; }

    /// <summary>On any tick at all, he may press Escape or turn to another window for a while.</summary>
    public bool Fidgets { get; init; }

    /// <summary>Takes up the videos that win back a wicket or a no-ball.</summary>
    public bool TakesOffers { get; init; }

    /// <summary>Picks one of the power-ups that he owns before about every other ball, early or late in the run-up.</summary>
    public bool UsesPowerUps { get; init; }
}
