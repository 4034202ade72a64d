namespace Mudline.Engine;

/// <summary>The end of a web request: the body when it succeeded, the reason when it did not.</summary>
public sealed record WebResponse(WebResult Result, string Body = "", string Error = "")
{
    public bool IsSuccess => Result == WebResult.Success;
}
