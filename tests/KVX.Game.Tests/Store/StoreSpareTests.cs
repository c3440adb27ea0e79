/*
 * Calls the store directly where no page does: the purchase page's switch out of full screen and
 * back, and the picture cache's save, delete and lookup. Each test makes its own TestGame and
 * disposes of it at the end.
 */
using KVX.Art.Pictures;
using KVX.Harness;
using KVX.Store.Billboards;
using KVX.Store.Packs;

namespace KVX.Game.Tests.Store;

/// <summary>Operations of the store that no page of the game calls.</summary>
public class StoreSpareTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_points_store_leaves_full_screen_for_a_dialog_and_returns_only_if_it_was_there(bool wasFullScreen)
    {
        using var game = TestGame.InMenu();
        Device.Display.IsFullScreen = wasFullScreen;
        PurchasePage.Open();
        var store = game.Step().Get<PurchasePage>();

        store.CheckForScreenResolution();
        Assert.False(Device.Display.IsFullScreen);
        // Depends on CheckForScreenResolution having run. With wasFullScreen false the display
        // must stay windowed, so switching full screen on regardless would fail that case.
        store.SetDefaultScreen();
        Assert.Equal(wasFullScreen, Device.Display.IsFullScreen);

        store.ChangeTextColor();
        Assert.Empty(game.Step().LayoutFaults);
    }

    [Fact]
    public void A_cached_board_picture_can_be_deleted_and_a_missing_one_is_no_fault()
    {
        using var game = TestGame.Empty();
        Assert.True(ImageSaver.SaveTexture(DefaultAvatar.Picture, "BoundaryAdsBannerImage", ImageType.PNG));

        // The second call finds no file left, so this line fails the test if deleting a missing
        // picture throws.
        ImageSaver.DeleteSavedTexture("BoundaryAdsBannerImage");
        ImageSaver.DeleteSavedTexture("BoundaryAdsBannerImage");

        Assert.False(ImageSaver.FileExists("BoundaryAdsBannerImage"));
        Assert.Null(ImageSaver.RetriveTexture("BoundaryAdsBannerImage"));
    }
}
