namespace Lounge.Sharing;

/// <summary>The social network's answer to a media upload.</summary>
internal sealed class UploadedMedia
{
    public long media_id { get; set; }
}

/// <summary>The social network's answer to a status update.</summary>
internal sealed class PostedStatus
{
    public long id { get; set; }
}
