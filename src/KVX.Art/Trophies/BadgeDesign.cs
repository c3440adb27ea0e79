namespace KVX.Art.Trophies;

/// <summary>The outline that the badges of one series share.</summary>
public enum BadgeShape { Shield, Medal, Hexagon, Rosette, Diamond, Pennant, Plaque }

/// <summary>What a badge's rim is made of. The harder the trophy, the finer the metal; shame rusts.</summary>
public enum BadgeMetal { Bronze, Silver, Gold, Platinum, Rust }

/// <summary>The parts that one trophy's badge is composed of.</summary>
/// <param name="Icon">A name in the icon font.</param>
/// <param name="Legend">The number or short word on the ribbon.</param>
public sealed record BadgeDesign(BadgeShape Shape, Colour Field, BadgeMetal Metal, string Icon, string Legend);
