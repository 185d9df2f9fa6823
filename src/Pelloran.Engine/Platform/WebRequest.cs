using System.Text;
using SkiaSharp;

namespace Pelloran.Engine.Platform;

/// <summary>
/// One HTTP request and its reply. The reply appears between frames, on the main thread. Disposing
/// the request abandons it.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>
    /// The most that a reply may hold unless its request says otherwise: a server's answer is some
    /// kilobytes of text, and the main thread reads it whole.
    /// </summary>
    public const int UsualLargestReply = 1 << 20;

    /// <summary>The most that a picture file may hold. It is decoded on a worker, never on the main thread.</summary>
    public const int LargestPictureFile = 32 << 20;

    internal const int FirstErrorStatus = 400;

    /// <summary>
    /// How long a request has to come whole unless it says otherwise: a server that takes the
    /// connection and never answers would otherwise keep its sender waiting for good.
    /// </summary>
    public static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(60);

    private const int LongestReason = 200;

    private readonly OrderedDictionary<string, string> headers = new(
        StringComparer.OrdinalIgnoreCase
    );
    private readonly CancellationTokenSource abandoned = new();
    private readonly Lock fitting = new();
    private SKSizeI pictureFit;

    private WebRequest(string url, KeyValuePair<string, string>[]? form)
    {
        Url = url;
        Form = form;
    }

    /// <summary>The address. One that is empty or not http(s) fails at once as a network error.</summary>
    public string Url { get; }

    /// <summary>
    /// The most bytes that its reply may have, once unpacked. A longer reply fails the request as a
    /// network error, and is read no further than that.
    /// </summary>
    public int LargestReply { get; set; } = UsualLargestReply;

    /// <summary>
    /// How long after it is sent the whole reply may come, on the runtime's clock, before the
    /// request fails as a network error; null for a sender that bounds its own wait. Set it before
    /// sending. A picture has its own time instead, from the start of its turn.
    /// </summary>
    public TimeSpan? TimeLimit { get; set; } = UsualTimeLimit;

    /// <summary>The headers, in the order in which they are sent.</summary>
    public IReadOnlyDictionary<string, string> Headers => headers;

    /// <summary>Whether the request has been answered or has failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether it ended without a whole reply, or, for a picture, without one that decodes.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>Whether the reply's status is 400 or above.</summary>
    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    /// <summary>Whether either error flag is set.</summary>
    public bool Failed => IsNetworkError || IsHttpError;

    /// <summary>The reply's status; 0 without a reply.</summary>
    public int StatusCode { get; private set; }

    /// <summary>What went wrong; empty if nothing did.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The reply's body; empty for a picture.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>
    /// The picture that came; null until then, if it failed, and once taken. Until it is taken it is
    /// the request's, and goes with it.
    /// </summary>
    public DecodedPicture? Picture { get; private set; }

    /// <summary>
    /// For a picture, the most pixels that it is decoded to. It may grow until its decode begins;
    /// from then on a change has no effect.
    /// </summary>
    public SKSizeI PictureFit
    {
        get
        {
            lock (fitting)
                return pictureFit;
        }
        set
        {
            lock (fitting)
                pictureFit = value;
        }
    }

    internal bool IsPicture { get; private init; }

    /// <summary>The reply's body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal KeyValuePair<string, string>[]? Form { get; }

    internal CancellationToken Abandoned => abandoned.Token;

    /// <summary>Prepares a GET.</summary>
    public static WebRequest Get(string url) => new(url, null);

    /// <summary>
    /// Prepares a GET of a picture file of up to <see cref="LargestPictureFile"/> bytes, which is
    /// decoded on a worker to fit in <paramref name="fit"/> pixels. Pictures take turns, as
    /// <see cref="HttpService.PicturesAtOnce"/> says.
    /// </summary>
    public static WebRequest GetPicture(string url, SKSizeI fit) =>
        new(url, null)
        {
            IsPicture = true,
            LargestReply = LargestPictureFile,
            PictureFit = fit,
        };

    /// <summary>Prepares a POST of URL-encoded fields, in the order given.</summary>
    public static WebRequest Post(
        string url,
        params IEnumerable<(string Name, string Value)> form
    ) => new(url, [.. form.Select(entry => KeyValuePair.Create(entry.Name, entry.Value))]);

    /// <summary>Adds a header, or changes its value.</summary>
    public void SetHeader(string name, string value) => headers[name] = value;

    /// <summary>Starts the request; wait for <see cref="IsDone"/>.</summary>
    public WebRequest Send()
    {
        Runtime.Current.Http.Send(this);
        return this;
    }

    /// <summary>Hands over the picture that came, which the caller disposes from then on.</summary>
    public DecodedPicture? TakePicture()
    {
        var taken = Picture;
        Picture = null;
        return taken;
    }

    /// <summary>Abandons the request if it is still under way, and lets go of a picture not taken.</summary>
    public void Dispose()
    {
        abandoned.Cancel();
        TakePicture()?.Dispose();
    }

    internal void Complete(int status, byte[] body)
    {
        StatusCode = status;
        Bytes = body;
        Error = IsHttpError ? $"HTTP {status}" : "";
        IsDone = true;
        if (IsHttpError)
            Tell();
    }

    /// <summary>Ends a picture's request; a picture that nobody waits for any more goes at once.</summary>
    internal void Complete(int status, DecodedPicture? picture)
    {
        if (abandoned.IsCancellationRequested)
            picture?.Dispose();
        else
            Picture = picture;
        Complete(status, []);
        if (picture is null && !IsHttpError)
            Fail("The reply is no picture, or a damaged or too large one.");
    }

    internal void Fail(string error)
    {
        Error = error;
        IsNetworkError = true;
        IsDone = true;
        Tell();
    }

    /// <summary>Says why it failed, naming no more of the address than its origin, which holds no secret.</summary>
    private void Tell()
    {
        // Nobody waits for one given up, whose end is no failure.
        if (!abandoned.IsCancellationRequested)
            Log.Debug($"A request{ToWhom()} failed: {Reason()}");
    }

    private string ToWhom() =>
        Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? $" to {SameOriginRedirects.OriginOf(address)}"
            : "";

    // Reasons hold what a server sent, such as a status line that would not parse.
    private string Reason() =>
        string.Concat(
            Error.Take(LongestReason).Select(letter => char.IsControl(letter) ? ' ' : letter)
        );
}
