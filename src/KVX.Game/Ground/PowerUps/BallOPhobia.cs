using KVX.Art.Actors;
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>Shrinks the striker to half his size for one ball.</summary>
public sealed class BallOPhobia(IDeliveryState state, Striker striker, GroundSounds sounds, GroundPresentation presentation,
    PowerUpStage stage)
{
    const float Small = 0.5f;

    static readonly Colour Dimmed = Colour.White * 0.3725f;

    // The striker's changes of size run on this, so that stopping his own moves cannot leave him half grown.
    readonly SceneObject spell = new("BallOPhobia");
    readonly List<(MeshRenderer Part, Material Usual)> dimmedPitch = [];
    bool strikerIsSmall;

    public void DecreaseTheSizeOfTheBatsman()
    {
        strikerIsSmall = true;
        dimTheStadiumForRuraRUdarov();
        Resize(striker.body, from: 1, to: Small).Then(brightenTheStadiumForRuraRUdarov);
        sounds.PlayPowerUp("RuraRUdarov-shrink");
        stage.Keep(MagicEffects.HellExplosion(striker.body.ShadowRef));
        if (state.isLive) sounds.Commentate($"PowerUps/Rurarudarov/{Dice.Inclusive(1, 3)}");
    }

    public void increaseTheSizeOfTheBatsman()
    {
        if (!strikerIsSmall) return;
        strikerIsSmall = false;
        brightenTheStadiumForRuraRUdarov();
        GrowBack(striker.body, delay: 0);
    }

    /// <summary>The figure that stands for him from now on, at the other end or walking off, grows back in his place.</summary>
    public void PassOnTo(Actor figure, float delay)
    {
        if (!strikerIsSmall) return;
        strikerIsSmall = false;
        striker.SetBatsmanHand();
        SetSize(figure, Small);
        GrowBack(figure, delay);
    }

    static void SetSize(Actor batsman, float size) => batsman.Owner.LocalScale = new(batsman.Mirrored ? -size : size, size, size);

    void GrowBack(Actor batsman, float delay) => Resize(batsman, from: Small, to: 1).Delayed(delay).OnBegin(() =>
    {
        if (!state.newInning) sounds.PlayPowerUp("RuraRUdarov-return");
    });

    Tween Resize(Actor batsman, float from, float to) => (batsman == striker.body ? spell : batsman.Owner)
        .TweenValue(from, to, 1, size => SetSize(batsman, size), property: batsman).Eased(Ease.InOutBack);

    // The outfield takes the scene's light, which shades it, and the pitch a dark grey.
    void dimTheStadiumForRuraRUdarov()
    {
        if (Outfield is { } outfield) outfield.Material = outfield.Material with { Lit = true };
        foreach (var part in presentation.stadium.PitchCollections.GetAll<MeshRenderer>())
        {
            dimmedPitch.Add((part, part.Material));
            part.Material = part.Material with { Colour = part.Material.Colour * Dimmed };
        }
    }

    void brightenTheStadiumForRuraRUdarov()
    {
        if (Outfield is { } outfield) outfield.Material = outfield.Material with { Lit = false };
        foreach (var (part, usual) in dimmedPitch) part.Material = usual;
        dimmedPitch.Clear();
    }

    MeshRenderer? Outfield => presentation.stadium.Owner.Find("OutField")?.Get<MeshRenderer>();
}
