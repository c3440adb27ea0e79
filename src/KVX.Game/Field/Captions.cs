
namespace KVX.Field;

/// <summary>The captions about the state of the innings.</summary>
public enum InningsCaption { Score, RunRates, ThisOver, StrikeRate, Partnership, RecentBalls }

/// <summary>The captions about the batsman and the bowler.</summary>
public enum PlayerCaption { BatsmansFigures, BowlerToBatsman, HatTrick }

/// <summary>Why a call for a run was not answered.</summary>
public enum NoRun { None, OverTheRope, OffTheEdge, FourRun, BallIsIn, TurningBack, StillRunning }
