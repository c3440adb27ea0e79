/*
 * Stores the list of pending notifications as a version byte, a count and then the entries one
 * after another. Write and Read must handle the same fields in the same order, since the file
 * holds no field names. Only the notification and its delivery time are stored, so the Scheduled
 * and Reschedule marks do not survive. A missing or damaged file is logged and gives null, never a
 * partial list.
 */
namespace KVX.Services.MobileNotifications;

/// <summary>Keeps pending notifications while the game is in the background or closed.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <summary>Null if nothing readable was kept.</summary>
    List<PendingNotification>? Deserialize();
}

/// <summary>Keeps pending notifications in a binary file.</summary>
public sealed class DefaultSerializer(string? filename) : IPendingNotificationsSerializer
{
    /// <summary>
    /// Read branches on this number, so a change to the entry layout needs a new number and a
    /// branch that still reads the older ones.
    /// </summary>
    const byte Version = 1;

    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var entry in notifications) Write(writer, entry.Notification, entry.DeliveryTime);
        // The bytes are completed in memory first, so an exception while encoding an entry leaves
        // the file untouched.
        ProfileFiles.TryWrite(filename, bytes.ToArray());
    }

    public List<PendingNotification>? Deserialize()
    {
        if (ProfileFiles.Read(filename) is not { } bytes)
        {
            Log.LogError("Serializer: File not found: {Path}", filename);
            return null;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            byte version = reader.ReadByte();
            List<PendingNotification> entries = [];
            // The list grows as entries are read instead of being sized from the count, so a
            // damaged, huge count runs into the end of the data. Zero or a negative count gives an
            // empty list.
            for (int left = reader.ReadInt32(); left > 0; left--) entries.Add(Read(reader, version));
            return entries;
        }
        catch (Exception damage) when (damage is IOException or FormatException or ArgumentException)
        {
            Log.LogError("{Path} is damaged: {Reason}", filename, damage.Message);
            return null;
        }
    }

    static void Write(BinaryWriter writer, GameNotification notification, DateTime deliveryTime)
    {
        // The flag tells the reader whether four bytes of id follow; a null id takes up the flag
        // alone.
        writer.Write(notification.Id.HasValue);
        if (notification.Id is { } id) writer.Write(id);
        writer.Write(notification.Title);
        writer.Write(notification.Body);
        writer.Write(notification.Data);
        writer.Write(notification.BadgeNumber);
        writer.Write(deliveryTime.Ticks);
        writer.Write(notification.SmallIcon);
        writer.Write(notification.LargeIcon);
        writer.Write(notification.BigPicture);
    }

    static PendingNotification Read(BinaryReader reader, byte version)
    {
        // Initialisers run in the order written, which here is the order of the file. Version 0
        // entries have no Data text, so reading one there would shift everything after it.
        var head = new GameNotification
        {
            Id = reader.ReadBoolean() ? reader.ReadInt32() : null,
            Title = reader.ReadString(),
            Body = reader.ReadString(),
            Data = version > 0 ? reader.ReadString() : "",
            BadgeNumber = reader.ReadInt32(),
        };
        // The time lies between the badge number and the icons, which is why the notification is
        // built in two steps. Ticks carry no DateTimeKind, so it comes back as Unspecified.
        var deliveryTime = new DateTime(reader.ReadInt64());
        var whole =
            head with { SmallIcon = reader.ReadString(), LargeIcon = reader.ReadString(), BigPicture = reader.ReadString() };
        return new(whole, deliveryTime);
    }
}
