/*
 * Passes the game's calls on to the request classes, so that callers need only one component.
 * Requests that keep state between calls go to the four objects held here, and the others go to
 * static classes. The component's own callbacks read the server's switches at the start, keep
 * unsent points on late updates and tell the achievements of a quit.
 */
using KVX.Net.Accounts;
using KVX.Net.Challenges;
using KVX.Net.Sync;

namespace KVX.Net;

/// <summary>Where the rest of the game starts account and sync requests. It outlasts scenes, as its replies do.</summary>
public sealed class PHPChallengeIntegrator : Component
{
    /// <summary>
    /// Searched for at each access and null when the current scene has none, so callers use ?. and
    /// their request is then skipped.
    /// </summary>
    public static PHPChallengeIntegrator? instance => Scene.Current.Find<PHPChallengeIntegrator>();

    public PointsSync Points { get; } = new();
    public AchievementsSynch Achievements { get; } = new();
    public MissionSync Missions { get; } = new();
    /// <summary>
    /// One object serves all calls, because a reply is judged by the type that the newest Send
    /// stored in it.
    /// </summary>
    public UserDetailsRequest Details { get; } = new();

    public void syncMyPoints() => Points.Start();

    /// <param name="callType">One of the constants of <see cref="UserDetailsRequest"/>.</param>
    public void UserDetails(string callType) => Details.Send(callType);

    public void ReqGangdata() => CareerSync.ReqGangdata();

    public void DeepLinkPopup() => PromotionRequest.Send();

    public void SetMissionDetails(bool isLogin) => Missions.SetMissionDetails(isLogin);

    public void UpdateOfflineAchievementsApp2PHP(string userid) => Achievements.Upload(userid);

    public void SharedPointsAchievments() => AchievementsSynch.FetchSharedPoints();

    public void UploadImage() => PictureRequests.UploadImage();

    public void LoadProfileImageIntoTexture() => PictureRequests.LoadProfileImageIntoTexture();

    public void RegisterUserDevice() => DeviceRequests.Register();

    public void UnRegisterUserDevice() => DeviceRequests.Unregister();

    public void inititateAccountDeletion() => AccountRequests.DeleteMyAccount();

    /// <summary>
    /// The buddy buttons are hidden without waiting for the reply, so they stay hidden even if the
    /// server refuses.
    /// </summary>
    public void YesClickedForRemoveBuddy(string buddyId) => OpponentRequests.ConfirmRemoveBuddy(buddyId);

    public void FacebookFriends(string id) => OpponentRequests.FacebookFriends(id);

    protected override void OnStart() => RemoteFlags.isServerValueChanged();

    protected override void LateUpdate() => Points.KeepUnsentAmounts();

    protected override void OnQuit() => AchievementsSynch.OnQuit();
}
