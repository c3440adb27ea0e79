using KVX.Art.Rig;

namespace KVX.Art.Modelling;

/// <summary>How much each bone carries a point of the skin. The shares add up to one.</summary>
sealed class Weights
{
    readonly Dictionary<Bone, float> shares = [];

    public static implicit operator Weights(Bone bone) => new() { shares = { [bone] = 1 } };

    /// <summary>Hands over smoothly from each bone to the next as <paramref name="position"/> passes their stops.</summary>
    public static Weights Along(float position, params (float At, Bone Bone)[] stops)
    {
        Weights weights = stops[0].Bone;
        for (int i = 1; i < stops.Length; i++)
            weights = weights.Toward(stops[i].Bone, Smooth.Ramp(position, stops[i - 1].At, stops[i].At));
        return weights;
    }

    public Weights Toward(Bone bone, float amount)
    {
        var mixed = new Weights();
        foreach (var (other, share) in shares) mixed.shares[other] = share * (1 - amount);
        mixed.shares[bone] = mixed.shares.GetValueOrDefault(bone) + amount;
        return mixed;
    }

    /// <summary>The four bones that matter most, their shares scaled up to add to one again.</summary>
    public BoneWeights Strongest()
    {
        var kept = shares.OrderByDescending(pair => pair.Value).Take(4).ToArray();
        Array.Resize(ref kept, 4);
        var amounts = new Vector4(kept[0].Value, kept[1].Value, kept[2].Value, kept[3].Value);
        return new((byte)kept[0].Key, (byte)kept[1].Key, (byte)kept[2].Key, (byte)kept[3].Key, amounts / Vector4.Sum(amounts));
    }
}
