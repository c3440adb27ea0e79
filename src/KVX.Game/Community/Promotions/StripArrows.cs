namespace KVX.Community.Promotions;

/// <summary>Which of the goodies strip's arrows show, by how far it is scrolled, from 0 to 1.</summary>
public readonly record struct StripArrows(bool Left, bool Right)
{
    const float NearStart = 0.1f, NearEnd = 0.9f;

    public static readonly StripArrows AtStart = new(Left: false, Right: true);

    /// <remarks>Exactly at either mark the arrows stay as they were.</remarks>
    public StripArrows After(float position) => position switch
    {
        > NearEnd => new(Left: true, Right: false),
        > NearStart and < NearEnd => new(Left: true, Right: true),
        < NearStart => AtStart,
        _ => this,
    };
}
