using KVX.Menus.Landing;
using KVX.Menus.League;

namespace KVX.Harness;

public sealed partial class TestGame
{
    /// <summary>Goes from the landing page to the menu of "KVX", "VOD" or "DEZ".</summary>
    public TestGame OpenLeague(string league) =>
        StepUntilShown<LandingPage>().Click($"{league} League").StepUntilShown<MainMenu>();
}
