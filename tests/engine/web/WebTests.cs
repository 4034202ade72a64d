/*
 * Feeds Web raw answers from a local server and checks that failures come back as results, not
 * exceptions, with an empty body.
 */
namespace Mudline.Tests.Engine;

public sealed class WebTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", WebResult.Success)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", WebResult.ProtocolError)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 900000000\r\n\r\nhuge", WebResult.ProcessingError)]
    [InlineData("not HTTP at all\r\n\r\n", WebResult.ConnectionError)]
    public async Task Every_answer_ends_in_a_result(string answer, WebResult expected)
    {
        // The third answer declares 900000000 bytes but sends four; it must end as
        // ProcessingError, not as a wait for the rest.
        using var server = new LoopbackServer { Answer = answer };
        var response = await new Web().Get(server.Address);
        Assert.Equal((expected, expected == WebResult.Success ? "hi" : ""), (response.Result, response.Body));
    }

    [Fact]
    public async Task An_answer_that_never_ends_times_out()
    {
        // Ten bytes are promised and four sent, so only the time limit of 0.3 s ends the wait.
        using var server = new LoopbackServer { Answer = "HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf" };
        Assert.Equal(WebResult.ConnectionError, (await new Web().Get(server.Address, timeoutSeconds: 0.3f)).Result);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "token")]
    [InlineData("embedded:nothing", "token")]
    [InlineData("http://127.0.0.1:1", "secret\r\nInjected: yes")]
    public void Unsafe_requests_are_refused_without_being_sent(string address, string header)
    {
        // The task is not awaited: being complete on return shows that the refusal came before any
        // network work. The error text must not repeat the header's value.
        var request = new Web().Get(address, header: ("Authorization", header));
        Assert.True(request is { IsCompleted: true, Result: { IsSuccess: false } response } && !response.Error.Contains("secret"));
    }
}
