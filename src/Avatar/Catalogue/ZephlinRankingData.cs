/*
 * Packs the avatar catalogue into one gzip stream and reads it back. The stream holds a count and
 * the distinct trait texts, then a count and the avatars, each with its own fields followed by one
 * index into the trait texts per slot. Nothing in it names a field or carries a version, so Read
 * and Write, and their helpers ReadAvatar and WriteAvatar, must change together, and a resource
 * baked earlier must then be baked again.
 */
using System.IO.Compression;
using Avatar.Records;
using Engine.Content;

namespace Avatar.Catalogue;

/// <summary>Every known avatar, baked ahead of time into one compressed resource.</summary>
public sealed class ZephlinRankingData(IReadOnlyList<ZephlinData> avatars)
{
    public const string ResourcePath = "baked/data/zephlinranking.bin.gz";

    /// <summary>The whole catalogue, in build order.</summary>
    public IReadOnlyList<ZephlinData> CachedDodedude { get; } = avatars;

    /// <summary>The baked catalogue, or none. Its records are shared between worlds, so copy them before use.</summary>
    public static ZephlinRankingData? Load(ContentLibrary content) =>
        content.Exists(ResourcePath) ? content.Load(ResourcePath, static (library, path) => Read(library.Open(path))) : null;

    /// <summary>Reads a catalogue and closes the stream.</summary>
    public static ZephlinRankingData Read(Stream packed)
    {
        // Disposing the reader disposes the whole chain down to the packed stream, so the caller
        // cannot use that stream afterwards.
        using var reader = new BinaryReader(new BufferedStream(new GZipStream(packed, CompressionMode.Decompress), 1 << 16));
        var traits = new string[reader.ReadInt32()];
        for (var i = 0; i < traits.Length; i++)
            traits[i] = reader.ReadString();
        var avatars = new ZephlinData[reader.ReadInt32()];
        for (var i = 0; i < avatars.Length; i++)
            avatars[i] = ReadAvatar(reader, traits);
        return new ZephlinRankingData(avatars);
    }

    /// <summary>Writes the catalogue and closes the stream. Each trait value is written once and then referred to.</summary>
    public void Write(Stream packed)
    {
        // Disposal also flushes the buffer and ends the gzip data; without it the output would be
        // cut short.
        using var writer = new BinaryWriter(new BufferedStream(new GZipStream(packed, CompressionLevel.SmallestSize)));
        // Slots share one table, so a text used as both a hat and a body is stored once. The
        // avatars refer to it by position, which is why it has to come first in the stream.
        var traits = CachedDodedude.SelectMany(avatar => ZephlinData.Slots.Select(slot => avatar[slot])).Distinct().ToList();
        writer.Write(traits.Count);
        traits.ForEach(writer.Write);
        writer.Write(CachedDodedude.Count);
        foreach (var avatar in CachedDodedude)
            WriteAvatar(writer, avatar, traits);
    }

    private static ZephlinData ReadAvatar(BinaryReader reader, string[] traits)
    {
        // Initialisers run in the order written, so the order of these lines is the stream format:
        // moving one without its counterpart in WriteAvatar would shift every later field.
        var avatar = new ZephlinData
        {
            ID = reader.ReadString(),
            name = reader.ReadString(),
            TokenID = reader.ReadString(),
            MarketUrl = reader.ReadString(),
            AttachedBoy = reader.ReadString(),
            SecondaryBoy = reader.ReadString(),
            Utility = reader.ReadString(),
            isHonorary = reader.ReadBoolean(),
            isOG = reader.ReadBoolean(),
            isCelebratory = reader.ReadBoolean(),
            isAirdrop = reader.ReadBoolean(),
            isGME = reader.ReadBoolean(),
            Rank = reader.ReadInt32(),
            CollectionName = (ZephlinCollectionEnum)reader.ReadByte(),
        };
        // The indexes carry no slot, so reordering or extending Slots changes the meaning of
        // stored data.
        foreach (var slot in ZephlinData.Slots)
            avatar[slot] = traits[reader.Read7BitEncodedInt()];
        return avatar;
    }

    private static void WriteAvatar(BinaryWriter writer, ZephlinData avatar, List<string> traits)
    {
        string[] texts =
            [avatar.ID, avatar.name, avatar.TokenID, avatar.MarketUrl, avatar.AttachedBoy, avatar.SecondaryBoy, avatar.Utility];
        Array.ForEach(texts, writer.Write);
        Array.ForEach([avatar.isHonorary, avatar.isOG, avatar.isCelebratory, avatar.isAirdrop, avatar.isGME], writer.Write);
        writer.Write(avatar.Rank);
        // One byte holds numbers up to 255; a larger enum value would be cut without an error.
        writer.Write((byte)avatar.CollectionName);
        // IndexOf finds every value, as the table was collected from these same avatars. Indexes
        // below 128 take one byte, and 300 takes two.
        foreach (var slot in ZephlinData.Slots)
            writer.Write7BitEncodedInt(traits.IndexOf(avatar[slot]));
    }
}
