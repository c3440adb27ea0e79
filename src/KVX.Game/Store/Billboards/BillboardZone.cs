using KVX.Art.Grounds;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Store.Billboards;

/// <summary>A group of the stadium's boards that all show one picture, which is downloaded once for each board id.</summary>
/// <param name="element">Its element in the server's reply.</param>
public sealed class BillboardZone(string element, string idKey, string cacheName, ImageType imageType)
{
    const int NoBoard = 1;

    /// <summary>A slot's analytics code until a reply names one.</summary>
    public const string DefaultSlotCode = "kvx";

    Texture? cached;

    /// <summary>The board whose picture is in the cache.</summary>
    public int Id => Prefs.GetInt(idKey, NoBoard);

    public bool HasBoard => Id != NoBoard;

    public Texture? Picture { get; private set; }

    /// <summary>What the last reply that offered this zone called its slots.</summary>
    public IReadOnlyList<string> SlotNames { get; private set; } = [];

    /// <summary>How many slots it has, and what the keys of their analytics codes start with.</summary>
    public required (string Prefix, int Count) Slots { get; init; }

    public required Texture Default { get; init; }

    public required Func<StadiumAds, StadiumPart[]> Boards { get; init; }

    public void UseDefault() => Picture = Default;

    public void Apply(StadiumAds ads)
    {
        if (Picture is null) return;
        foreach (var board in Boards(ads)) board.Picture = Picture;
    }

    public bool LoadFromCache()
    {
        if (!ImageSaver.FileExists(cacheName)) return false;
        cached ??= ImageSaver.RetriveTexture(cacheName);
        Picture = cached ?? Picture;
        return cached is not null;
    }

    public void EnsureKeys()
    {
        Prefs.SetInt(idKey, Id);
        StoreSlotCodes(offer: null);
    }

    /// <summary>A zone that is missing from the reply, or has no usable id, stays as it is.</summary>
    public void Read(XMLNode reply)
    {
        var offer = reply.Child(element);
        if (offer is not null)
            SlotNames = [.. Enumerable.Range(1, Slots.Count).Select(slot => offer.GetText($"slot{slot}name") ?? "")];
        int id = offer.GetInt("id", NoBoard);
        if (id == NoBoard || (id == Id && LoadFromCache())) return;
        Download.Picture(offer.GetText("imgurl") ?? "", picture =>
        {
            if (picture is null || !ImageSaver.SaveTexture(picture, cacheName, imageType)) return;
            Prefs.SetInt(idKey, id);
            StoreSlotCodes(offer);
            // The boards show the kept copy, as they will after every restart.
            cached = null;
            LoadFromCache();
        });
    }

    void StoreSlotCodes(XMLNode? offer)
    {
        for (int slot = 1; slot <= Slots.Count; slot++)
        {
            var key = SlotCodeKey(slot);
            Prefs.SetString(key, offer.GetText($"slot{slot}code") ?? Prefs.GetString(key, DefaultSlotCode));
        }
    }

    string SlotCodeKey(int slot) => $"{Slots.Prefix}Slot{slot}Code";
}
