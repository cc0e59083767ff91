/*
 * Turns an HTTP status code into one fixed English sentence through a single lookup that keeps no
 * state and calls nothing else. The success codes are included because an exchange can succeed and
 * still bring no usable answer, so their sentences say that the expected response was missing.
 * Redirects, client errors and server errors describe the status itself. The texts are plain
 * literals and not translation keys, so they stay the same whatever language the player has
 * chosen; FailureTexts holds the translated messages, including its own for 429 and 507, and
 * editing a sentence here leaves those as they are.
 */
namespace BrambleGlade.Online;

/// <summary>What each HTTP status means, in English whatever the game's language.</summary>
static class StatusSentences
{
    /// <summary>
    /// Matches exact codes and not ranges, so a code without its own arm does not borrow the
    /// sentence of its class: 404 gives the sentence about a resource that could not be found,
    /// while 416 and 299 fall through to the last arm and give the unknown error. The same happens
    /// to 0, the code that FailureTexts treats as an exchange without an HTTP answer. Because of
    /// that last arm the result is never null and no status makes the switch throw; without it, an
    /// unlisted code would raise an exception while a failure is being reported. A new code needs
    /// only its own arm above the last one.
    /// </summary>
    public static string Of(long status) =>
        status switch
        {
            200 => "Server returned success, but did not provide the expected response.",
            201 => "Server fulfilled the request, but did not provide the expected response.",
            202 =>
                "The request has been accepted for processing, but the processing has not been completed. The server did not provide the expected response.",
            203 =>
                "The server is a transforming proxy (e.g. a Web accelerator) that received a 200 OK from its origin, but is returning a modified version of the origin's response. The server did not provide the expected response.",
            204 =>
                "The server successfully processed the request and is not returning any content. The server did not provide the expected response.",
            205 =>
                "The server successfully processed the request, but is not returning any content. The server did not provide the expected response.",
            206 =>
                "The server is delivering only part of the resource (byte serving) due to a range header sent by the client. The server did not provide the expected response.",
            207 =>
                "The message body that follows is by default an XML message and can contain a number of separate response codes, depending on how many sub-requests were made. The server did not provide the expected response.",
            208 =>
                "The members of a DAV binding have already been enumerated in a preceding part of the (multistatus) response, and are not being included again. The server did not provide the expected response.",
            226 =>
                "The server has fulfilled a request for the resource, and the response is a representation of the result of one or more instance-manipulations applied to the current instance. The server did not provide the expected response.",
            300 => "There are multiple options for the resource from which the client may choose.",
            301 => "This and all future requests should be directed to the given URI.",
            302 => "Redirects the client to browse to another URL.",
            303 => "The response to the request can be found under another URI using the GET method.",
            304 =>
                "The resource has not been modified since the version specified by the request headers If-Modified-Since or If-None-Match.",
            305 => "The requested resource is available only through a proxy.",
            306 => "Subsequent requests should use the specified proxy.",
            307 =>
                "The request should be repeated with another URI; however, future requests should still use the original URI.",
            308 => "The request and all future requests should be repeated using another URI.",
            400 => "The server cannot or will not process the request due to an apparent client error.",
            401 => "Authentication is required and has failed or has not yet been provided.",
            402 => "Payment Required.",
            403 =>
                "The request contained valid data and was understood by the server, but the server is refusing action. Necessary permissions for a resource missing.",
            404 => "The requested resource could not be found but may be available in the future.",
            405 => "Method Not Allowed.",
            406 => "Not Acceptable.",
            407 => "Proxy Authentication Required.",
            408 => "Request Timeout.",
            409 => "Request Conflict.",
            410 => "Resouce no longer available.",
            411 => "The request did not specify the length of its content.",
            412 =>
                "The server does not meet one of the preconditions that the requester put on the request header fields.",
            413 => "The request is larger than the server is willing or able to process.",
            414 =>
                "The URI provided was too long for the server to process. Often the result of too much data being encoded as a query-string of a GET request, in which case it should be converted to a POST request.",
            415 => "The request entity has a media type which the server or resource does not support.",
            417 => "The server cannot meet the requirements of the Expect request-header field.",
            418 => "Returned by teapots requested to brew coffee.",
            421 => "The request was directed at a server that is not able to produce a response.",
            422 => "The request was well-formed but was unable to be followed due to semantic errors.",
            423 => "The resource that is being accessed is locked.",
            424 => "The request failed because it depended on another request and that request failed.",
            425 => "Indicates that the server is unwilling to risk processing a request that might be replayed.",
            426 =>
                "The client should switch to a different protocol such as TLS/1.0, given in the Upgrade header field.",
            428 => "The origin server requires the request to be conditional.",
            429 =>
                "The user has sent too many requests in a given amount of time. Intended for use with rate-limiting schemes.",
            431 =>
                "The server is unwilling to process the request because either an individual header field, or all the header fields collectively, are too large.",
            451 =>
                "A server operator has received a legal demand to deny access to a resource or to a set of resources that includes the requested resource.",
            500 => "Internal Server Error.",
            501 => "Not Implemented.",
            502 =>
                "The server was acting as a gateway or proxy and received an invalid response from the upstream server.",
            503 => "The server cannot handle the request because it is overloaded or down for maintenance.",
            504 =>
                "The server was acting as a gateway or proxy and did not receive a timely response from the upstream server.",
            505 => "The server does not support the HTTP protocol version used in the request.",
            506 => "Transparent content negotiation for the request results in a circular reference.",
            507 => "The server is unable to store the representation needed to complete the request.",
            508 => "The server detected an infinite loop while processing the request.",
            510 => "Further extensions to the request are required for the server to fulfil it.",
            511 => "The client needs to authenticate to gain network access.",
            _ => "Unknown Error, Try again or contact support.",
        };
}
