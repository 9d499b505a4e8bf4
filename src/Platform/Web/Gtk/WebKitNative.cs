/*
 * Binds the C functions that drive a browser page, passing objects as raw pointers whose lifetimes
 * callers must manage. A view leads to its helpers: ViewContentManager feeds
 * RegisterMessageHandler, and DataManager feeds ClearData. An HTTP status is reached through
 * MainResource, ResourceResponse and StatusCode in turn, and a posted message's text through
 * ResultValue and then ValueToString.
 */
using System.Runtime.InteropServices;

namespace Platform.Web.Gtk;

/// <summary>The WebKitGTK 4.1 and JavaScriptCore functions a browser view uses, by their public C names.</summary>
internal static partial class WebKitNative
{
    public const string WebKit = "libwebkit2gtk-4.1.so.0";
    public const string JavaScriptCore = "libjavascriptcoregtk-4.1.so.0";

    /// <summary>The load events of "load-changed".</summary>
    public const int LoadStarted = 0;
    /// <summary>
    /// Value 1, a redirect, lies between started and committed and has no constant here.
    /// </summary>
    public const int LoadCommitted = 2;
    /// <summary>
    /// Also arrives after a failed load, so it alone does not prove success.
    /// </summary>
    public const int LoadFinished = 3;

    /// <summary>The cookies bit of the website data kinds.</summary>
    public const int WebsiteDataCookies = 1 << 8;

    /// <summary>
    /// Returns a floating reference, which the container the widget is added to takes over.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_new")]
    public static partial nint ViewNew();

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_user_content_manager")]
    public static partial nint ViewContentManager(nint view);

    // The world name is passed as none (the page's own world); libraries without that parameter ignore it.
    [LibraryImport(WebKit, EntryPoint = "webkit_user_content_manager_register_script_message_handler", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int RegisterMessageHandler(nint manager, string name, nint worldName);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_load_uri", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void LoadUri(nint view, string address);

    /// <summary>
    /// The text belongs to the view and must not be freed, hence a pointer rather than a marshalled
    /// string.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_uri")]
    public static partial nint Uri(nint view);

    /// <summary>
    /// Runs from 0.0 to 1.0, so 0.42 is 42 on the 0 to 100 scale of IWebView.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_estimated_load_progress")]
    public static partial double Progress(nint view);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_can_go_back")]
    public static partial int CanGoBack(nint view);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_go_back")]
    public static partial void GoBack(nint view);

    /// <summary>
    /// The length counts UTF-8 bytes, not characters ("é" is 2); -1 reads up to the terminating
    /// zero.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_evaluate_javascript", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void EvaluateJavascript(nint view, string script, nint length, nint worldName, nint sourceUri, nint cancellable, nint callback, nint data);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_website_data_manager")]
    public static partial nint DataManager(nint view);

    /// <summary>
    /// The time span is in microseconds, and 0 clears data of whatever age. The work finishes
    /// asynchronously.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_website_data_manager_clear")]
    public static partial void ClearData(nint manager, int types, long timeSpan, nint cancellable, nint callback, nint data);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_get_main_resource")]
    public static partial nint MainResource(nint view);

    [LibraryImport(WebKit, EntryPoint = "webkit_web_resource_get_response")]
    public static partial nint ResourceResponse(nint resource);

    [LibraryImport(WebKit, EntryPoint = "webkit_uri_response_get_status_code")]
    public static partial uint StatusCode(nint response);

    /// <summary>
    /// Cancelling a running load raises "load-failed" with a cancelled error.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_stop_loading")]
    public static partial void StopLoading(nint view);

    /// <summary>
    /// 1.0 is normal size; a page laid out 1600 wide in an 800 pixel view needs 0.5.
    /// </summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_set_zoom_level")]
    public static partial void SetZoomLevel(nint view, double level);

    /// <summary>The editing commands used: "SelectAll", "Copy", "Paste".</summary>
    [LibraryImport(WebKit, EntryPoint = "webkit_web_view_execute_editing_command", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void ExecuteEditingCommand(nint view, string command);

    [LibraryImport(WebKit, EntryPoint = "webkit_javascript_result_get_js_value")]
    public static partial nint ResultValue(nint result);

    /// <summary>
    /// Returns a new string the caller must release with g_free, unlike Uri.
    /// </summary>
    [LibraryImport(JavaScriptCore, EntryPoint = "jsc_value_to_string")]
    public static partial nint ValueToString(nint value);
}
