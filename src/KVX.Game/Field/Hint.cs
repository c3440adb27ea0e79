namespace KVX.Field;

/// <summary>What a tutorial hint explains.</summary>
public enum Hint { None, Position, Shot, Bowling }
