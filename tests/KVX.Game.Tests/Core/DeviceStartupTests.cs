/*
 * Checks the services a device start brings along: the report of an install, the offer of a newer
 * build, the storage permission and the review request. Each case begins in the menu with the
 * startup requests finished, so those do not mix with what a replaced transport records.
 * AnswerEveryRequest swaps the shared transport for one that notes each address and gives a fixed
 * reply; the permission test swaps the device's permissions instead.
 */
using System.Collections.Concurrent;
using KVX.Core.Permissions;
using KVX.Core.Startup;
using KVX.Harness;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Core;

public sealed class DeviceStartupTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu().FinishRequests();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("utm_source=google&utm_medium=cpc", 1)]
    [InlineData("utm_source=elsewhere", 0)]
    public void Only_an_install_from_a_campaign_is_reported_and_without_an_id(string referrer, int reports)
    {
        var asked = AnswerEveryRequest("");
        var attribution = game.Get<HalvaneMarshmallowPermission>().Attribution;

        attribution.checkAnyAttributionCampignReferred(referrer);
        game.StepSeconds(5);

        // The ending is part of the match, so a report that carried a real id would not be counted
        // and the case would fail.
        Assert.Equal(reports, asked.Count(address => address.EndsWith("attr_uuid=0&kvx_id=0&android_id=0&en=install")));
    }

    /// <summary>
    /// The rows part two decisions: 96 in the flags fetches nothing, while 97 fetches the document
    /// and a whole one is needed for the popup.
    /// </summary>
    [Theory]
    [InlineData(Newer, 97, 1, true)]
    [InlineData("<kvx><version>97</vers", 97, 1, false)]
    [InlineData(Newer, 96, 0, false)]
    public void A_newer_build_is_fetched_only_when_the_flags_name_one_and_offered_unless_its_document_is_damaged(
        string document, int flagged, int fetches, bool isOffered)
    {
        var asked = AnswerEveryRequest(document);
        (CONTROLLER.isBuildVerEqual, CONTROLLER.UpdateWizardTimeDiff) = (flagged, (long)TimeSpan.FromDays(2).TotalSeconds);

        AppUpdate.GetAppUpdateInfo();

        // FinishRequests comes first, since the popup depends on a reply that has to arrive.
        Assert.Equal(isOffered, game.FinishRequests().Shows<UpdatePopup>());
        Assert.Equal(fetches, asked.Count(address => address.Contains("appversionxml")));
    }

    const string Newer = "<kvx><version>97</version><description>Faster</description><link>https://example.org</link></kvx>";

    [Fact]
    public void Refused_storage_is_explained_and_at_the_next_request_leads_to_the_settings_and_back()
    {
        var device = new LocalPermissions { Refuses = true, WantsExplanation = true };
        game.Launch.Provide<IPermissions>(device);
        var permissions = game.Get<HalvaneMarshmallowPermission>();

        permissions.requestTheInitialPermissions();
        game.StepUntilSeen("permission is required").Click("Ok").Settle();
        // Refusing while no longer wanting an explanation is what makes the second request lead to
        // the settings.
        device.WantsExplanation = false;
        permissions.requestTheInitialPermissions();
        game.StepUntilSeen("You have denied STORAGE").Click("Settings").StepUntilSeen("permission settings");
        // Granted while the settings are open; the return of the focus must then clear the notice.
        device.Refuses = false;

        Assert.False(game.SetFocus(false).SetFocus(true).Settle().Sees("You have denied"));
        game.OpenLeague("KVX");
    }

    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Never", true)]
    [InlineData("Later", false)]
    public void Any_answer_but_later_settles_the_review(string answer, bool isSettled)
    {
        CONTROLLER.TargetPlatform = "android";

        game.OpenLeague("KVX").Click("Settings").Settle().Click("Rate us").Settle().Click(answer).Settle();

        // Settled means both that the key is stored and that the button can no longer be clicked.
        Assert.Equal((isSettled, !isSettled), (Prefs.HasKey("askForReview"), game.CanClick("Rate us")));
    }

    /// <summary>
    /// The queue is returned while it is still being filled, so a caller can read it after later
    /// requests.
    /// </summary>
    static ConcurrentQueue<string> AnswerEveryRequest(string reply)
    {
        ConcurrentQueue<string> asked = [];
        Http.Transport = (request, _) =>
        {
            asked.Enqueue(request.RequestUri!.AbsoluteUri);
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent(reply) });
        };
        return asked;
    }
}
