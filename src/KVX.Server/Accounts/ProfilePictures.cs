/*
 * Stores and serves players' profile pictures. An upload runs in two phases: Upload checks the
 * session and lets Shrink decode and re-encode the image during a read, on a thread of its own,
 * then the change it returns writes the result in a short write transaction. The picture route
 * reads the stored bytes back by name.
 */
using SkiaSharp;

namespace KVX.Server.Accounts;

/// <summary>Takes a player's PNG, and serves a small copy of it under a name of the server's own.</summary>
sealed class ProfilePictures(Attempts attempts) : IFeature
{
    const int LargestFile = 6 << 20, LongestSide = 4096, KeptSide = 256;

    public void Map(Routes routes)
    {
        routes.ScriptAt("/community/upload.php").Prepares("uploadimage", Upload, attempts.HasFailed);
        routes.Get("/pictures/{name}", request => routes.Database.Read(db =>
            db.ExecuteScalar<byte[]>("SELECT png FROM pictures WHERE name = @name", new { name = request.RouteValues["name"] })
                is { } png ? Results.Bytes(png, "image/png") : Results.NotFound()));
    }

    Change Upload(Call check)
    {
        // Called only for its refusal: without a session for uid, no picture is decoded. The
        // change asks again, as it runs in a later transaction.
        check.User("uid");
        attempts.Count(check);
        byte[] png = Shrink(check.Form.File("image"));
        return call =>
        {
            string name = Guid.NewGuid().ToString("N") + ".png", path = "/pictures/" + name;
            call.Db.Execute(
                """
                REPLACE INTO pictures (account, name, png) VALUES (@user, @name, @png);
                UPDATE accounts SET picture = @path WHERE id = @user
                """,
                new { user = call.User("uid"), name, png, path });
            return call.Reply().Add("picpath", call.AddressOf(path));
        };
    }

    static byte[] Shrink(IFormFile file)
    {
        Require(file.Length is > 0 and <= LargestFile);
        using var stream = file.OpenReadStream();
        using var data = SKData.Create(stream, file.Length);
        using var codec = SKCodec.Create(data);
        // The codec is null for data that is no image, which fails the pattern too. The size is
        // checked before the bitmap is allocated, since 4096 by 4096 pixels already take 64 MiB.
        Require(codec is { EncodedFormat: SKEncodedImageFormat.Png, Info: { Width: <= LongestSide, Height: <= LongestSide } });
        var full = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        using var picture = new SKBitmap(full);
        Require(codec.GetPixels(full, picture.GetPixels()) == SKCodecResult.Success);

        // Never enlarges. 1024 by 512 gives 0.25 and so 256 by 128; 4096 by 1 would round down to
        // a height of 0, hence the minimum of 1.
        float scale = Math.Min(1, (float)KeptSide / Math.Max(full.Width, full.Height));
        var kept = full.WithSize(Math.Max(1, (int)(full.Width * scale)), Math.Max(1, (int)(full.Height * scale)));
        using var small = picture.Resize(kept, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var encoded = small.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
