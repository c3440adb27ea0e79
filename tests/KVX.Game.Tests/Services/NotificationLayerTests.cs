/*
 * Drives the notification layer against the local notification centre and checks what stays
 * pending in the game and what the device holds for delivery. Most tests schedule requests and
 * then take the window's focus away or give it back, since in the queue modes the loss of focus is
 * what hands the queue over. The picture and web tests set Http.Transport to their own replies and
 * call FinishRequests to let these arrive. Each test case has its own game, which Dispose closes.
 */
using System.Net;
using KVX.Core.Timers;
using KVX.Harness;
using KVX.Services.MobileNotifications;
using KVX.StandIns.Notifications;
using Web = KVX.Services.MobileNotifications.Web;

namespace KVX.Game.Tests.Services;

public sealed class NotificationLayerTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    static LocalNotificationCentre Centre => (LocalNotificationCentre)Device.Notifications;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_notifications_are_badged_in_order_of_delivery_when_the_focus_goes_unless_they_are_all_but_due()
    {
        var layer = Layer(OperatingMode.Queue);
        foreach (int seconds in (int[])[600, 300, 1, 900]) layer.Local.ScheduleNotification(In(seconds));
        Assert.Empty(Centre.Scheduled);

        game.SetFocus(false);
        // The pairs are id and badge. Ids follow the order of scheduling, so 600, 300, 1 and 900
        // seconds are 1 to 4; badges follow the delivery time, so the one at 300 seconds comes
        // first. Id 3, due in one second, is not handed over.
        Assert.Equal([(2, 1), (1, 2), (4, 3)], Centre.Scheduled.Select(sent => (sent.Id ?? 0, sent.BadgeNumber)));

        game.SetFocus(true);
        // Badge numbers are for the device only: the pending entries have 0, and the game's name
        // in place of %GAME_NAME%.
        Assert.Equal(
            Centre.Scheduled.Select(sent => sent with { BadgeNumber = 0, Title = "KVX Cricket" }),
            layer.Local.PendingNotifications().Select(entry => entry.Notification));
    }

    [Theory]
    [InlineData(OperatingMode.NoQueue, 2, 2)]
    [InlineData(OperatingMode.QueueAndClear, 0, 0)]
    [InlineData(OperatingMode.QueueClearAndReschedule, 1, 0)]
    public void The_mode_decides_what_outlasts_the_return_of_the_player(OperatingMode mode, int pending, int onDevice)
    {
        var layer = Layer(mode);
        layer.Local.ScheduleNotification(In(300));
        layer.Local.ScheduleNotification(In(600) with { Reschedule = true });

        game.SetFocus(false).SetFocus(true);

        // Without a queue both notifications stay on the device. The queue modes take everything
        // back from it on return: one forgets it all, the other keeps just the request marked
        // Reschedule, pending in the game.
        Assert.Equal((pending, onDevice), (layer.Local.PendingNotifications().Count, Centre.Scheduled.Count));
    }

    [Fact]
    public void A_first_version_file_is_read_without_data_and_a_cut_one_not_at_all()
    {
        var path = Path.Combine(game.ProfileFolder, "old.bin");
        byte[] file = [0, 1, 0, 0, 0, 1, 7, 0, 0, 0, 1, (byte)'T', 1, (byte)'B', 3, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        File.WriteAllBytes(path, file);
        var entry = Assert.Single(new DefaultSerializer(path).Deserialize()!);
        // The whole notification is compared, so the fields not set here must come out at their
        // defaults.
        Assert.Equal(new GameNotification { Id = 7, Title = "T", Body = "B", BadgeNumber = 3 }, entry.Notification);
        Assert.Equal(9, entry.DeliveryTime.Ticks);

        // With its last four bytes gone the file gives null, not a partly read list.
        File.WriteAllBytes(path, file[..^4]);
        Assert.Null(new DefaultSerializer(path).Deserialize());
    }

    [Fact]
    public void A_player_who_refused_is_really_asked_the_next_time()
    {
        var layer = Layer(OperatingMode.Queue);
        List<bool> answers = [];
        Centre.PermissionStatus = NotificationPermissionStatus.RequestPending;
        layer.RequestPermission(answers.Add);
        Centre.PermissionStatus = NotificationPermissionStatus.Denied;
        game.Step();
        // Scheduled after the refusal, this request is dropped, and it does not turn up once
        // permission is granted.
        layer.Local.ScheduleNotification(In(300));

        Centre.PermissionStatus = NotificationPermissionStatus.Granted;
        // No callback is passed this time, yet the list receives true: the callback of the first
        // request is still called.
        layer.RequestPermission();

        Assert.Equal([false, true], answers);
        Assert.Empty(layer.Local.PendingNotifications());
    }

    [Theory]
    [InlineData("../config/remote-config.json", "")]
    [InlineData("banner.png", "http://pictures.test/..\\preferences.json")]
    [InlineData("", "http://pictures.test/a/..")]
    public void A_picture_name_cannot_lead_out_of_its_folder(string file, string address)
    {
        var layer = Layer(OperatingMode.Queue);
        Http.Transport = (_, _) => Reply(HttpStatusCode.OK, "picture");

        // The three cases try parent steps in the file name, a backslash in the address and an
        // address that ends in "..". Each time the whole notification is turned down, not only its
        // picture.
        layer.Local.ScheduleNotification(In(300) with { BigPicture = file, BigPictureUrl = address });
        game.FinishRequests();

        Assert.Empty(layer.Local.PendingNotifications());
    }

    [Fact]
    public void Notifications_asked_for_together_keep_their_own_ids_while_their_pictures_are_on_the_way()
    {
        var layer = Layer(OperatingMode.Queue);
        Http.Transport = (_, _) => Reply(HttpStatusCode.OK, "picture");
        List<int> ids = [];

        // The second request is made before the first picture has arrived, so neither may end up
        // with the other's id.
        foreach (var name in (string[])["noon", "evening"])
            layer.Local.ScheduleNotification(In(300) with { BigPictureUrl = $"http://pictures.test/{name}.png" }, ids.Add);
        // The pictures have to arrive before the focus goes, so that both notifications are ready
        // to be handed over.
        game.FinishRequests().SetFocus(false);

        Assert.Equal(2, ids.Distinct().Count());
        Assert.Equal(2, Centre.Scheduled.Count);
    }

    [Fact]
    public void A_downloaded_picture_survives_a_failed_download_and_is_still_named_once_deleted()
    {
        const string Address = "http://pictures.test/img/banner.png?v=2";
        foreach (var (status, body) in new[] { (HttpStatusCode.OK, "picture"), (HttpStatusCode.NotFound, "error page") })
        {
            Http.Transport = (_, _) => Reply(status, body);
            new Web().ImageFile(Address, (_, _) => { });
            // The restart makes the next lookup depend on what was kept in the profile, not in
            // memory.
            game.FinishRequests().Restart();
        }

        var path = new Web().CachedImageFile(Address)!;
        // The file name comes from the address without its query, and the text is still that of
        // the first download: the error page did not replace it.
        Assert.Equal(("banner.png", "picture"), (Path.GetFileName(path), File.ReadAllText(path)));
        File.Delete(path);
        // The lookup answers with the recorded path even when no file is there, so a caller cannot
        // take a path as proof of a picture.
        Assert.Equal(path, new Web().CachedImageFile(Address));
    }

    [Fact]
    public void A_get_adds_its_fields_to_the_address_as_they_stand_and_says_it_sends_a_form()
    {
        string? sent = null;
        // The reply echoes the query, the content type and the accepted type, so that one string
        // checks all three.
        Http.Transport = (request, _) =>
            Reply(HttpStatusCode.OK, $"{request.RequestUri!.Query} {request.Content?.Headers.ContentType} {request.Headers.Accept}");

        var fields = new Dictionary<string, object> { ["a"] = 1, ["b"] = "x" };
        Web.Get("http://host.test/", null, fields, (text, _) => sent = text);
        game.FinishRequests();

        Assert.Equal("?a=1&b=x application/x-www-form-urlencoded application/json", sent);
    }

    [Fact]
    public void Cancelling_everything_leaves_nothing_for_the_device_to_deliver()
    {
        var layer = Layer(OperatingMode.Queue);
        layer.Local.ScheduleNotification(In(300));
        // This round trip puts the first request through the device's list, so the cancelling has
        // to cover it as well as the one added afterwards.
        game.SetFocus(false).SetFocus(true);
        layer.Local.ScheduleNotification(In(600));

        layer.Local.CancelAllNotifications();
        game.SetFocus(false);

        Assert.Equal((0, 0), (layer.Local.PendingNotifications().Count, Centre.Scheduled.Count));
    }

    [Fact]
    public void A_window_in_the_background_hands_a_new_notification_over_at_once_and_forgets_a_cancelled_one()
    {
        var layer = Layer(OperatingMode.Queue);
        game.SetFocus(false);

        // With the focus already gone there is no later loss of focus to wait for, so the request
        // goes to the device at once.
        layer.Local.ScheduleNotification(In(300));
        Assert.Single(Centre.Scheduled);

        layer.Local.CancelAllNotifications();
        game.SetFocus(true);
        Assert.Equal((0, 0), (layer.Local.PendingNotifications().Count, Centre.Scheduled.Count));
    }

    /// <summary>
    /// Permission is set from the start, so that requests are accepted without asking the player
    /// first.
    /// </summary>
    static NotificationsManager Layer(OperatingMode mode) => Scene.Spawn(new NotificationsManager(mode) { Permission = true });

    static NotificationRequest In(int seconds) => new("%GAME_NAME%", "Come back", LocalTime.Now.AddSeconds(seconds));

    /// <summary>
    /// The task is already complete, but the tests still call FinishRequests before they look at
    /// the result.
    /// </summary>
    static Task<HttpResponseMessage> Reply(HttpStatusCode status, string body) =>
        Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
}
