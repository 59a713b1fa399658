/*
 * Holds a web address together with the verdict of its last check, for use as a settings field.
 * Validate marks the link as pending, lets FindFault test it, and stores the outcome in the public
 * fields that the info box properties read. The subclasses differ only in the media type they
 * demand.
 */
namespace VantorelGames.PrivacyPolicyPopup;

public enum MessageType
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// An address in the settings, with the outcome of its last check. The game itself reads only <see cref="url"/>.
/// </summary>
public abstract class LinkField
{
    public string url = "";
    public bool valid;
    public string message = "Not Yet Validated!";
    public MessageType type = MessageType.Error;

    /// <summary>
    /// Also true before the first check and while one is running, since valid is false until a
    /// check succeeds.
    /// </summary>
    public bool ShowErrorInfoBox => !valid;

    public bool ShowSuccessInfoBox => valid;

    /// <summary>The subtype of "text/" that the address must answer with.</summary>
    protected abstract string Format { get; }

    public static implicit operator string(LinkField link) => link.url;

    /// <summary>
    /// Tells whether the last check passed, not whether there is an address: a filled in but
    /// unchecked link converts to false.
    /// </summary>
    public static implicit operator bool(LinkField link) => link.valid;

    /// <summary>For authors: asks the server for the address's headers.</summary>
    public void Validate(HttpClient client)
    {
        (valid, message, type) = (false, "Validating...", MessageType.Warning);
        var fault = FindFault(client);
        (valid, message, type) = fault is null ? (true, "Valid URL!", MessageType.Info) : (false, fault, MessageType.Error);
    }

    private string? FindFault(HttpClient client)
    {
        if (string.IsNullOrEmpty(url))
            return "Invalid URL! URL cannot be empty!";
        if (!url.StartsWith("https://", StringComparison.Ordinal))
            return "Invalid URL! URL must start with 'https://'";

        try
        {
            // A HEAD request gets the status and headers without the body. Send blocks the calling
            // thread until they arrive or the client times out, which the catch below turns into a
            // message.
            using var response = client.Send(new(HttpMethod.Head, url));
            if (!response.IsSuccessStatusCode)
                return $"Invalid URL. Request responded with status code: {response.StatusCode}";
            // MediaType leaves out parameters, so "text/html; charset=utf-8" passes for html. An
            // answer without a content type counts as a fault.
            return response.Content.Headers.ContentType?.MediaType == "text/" + Format
                ? null
                : $"Invalid URL! URL must return a {Format} file!";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return "Invalid URL. Exception: " + exception.Message;
        }
    }
}

public sealed class HtmlUrl : LinkField
{
    protected override string Format => "html";
}

public sealed class MarkdownUrl : LinkField
{
    protected override string Format => "markdown";
}
