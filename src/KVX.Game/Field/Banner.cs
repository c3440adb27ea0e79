namespace KVX.Field;

/// <summary>The banners that follow a ball. Each number is that of its animation.</summary>
public enum Banner { Four = 0, Six = 1, Wicket = 2, HatTrick = 3, Duck = 4, FreeHit = 5 }
