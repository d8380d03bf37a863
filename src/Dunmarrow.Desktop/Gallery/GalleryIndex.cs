/*
 * Builds one HTML table from the shots of a run and writes it to disk in one go. Columns follow
 * the languages as given, and rows follow the order in which screens first appear among the shots.
 * Each cell is looked up by language and screen together, so a screen that one language missed
 * still has its row and is marked there as not reached. Names, file paths and problem lines are
 * encoded before they enter the markup.
 */
using System.Net;
using System.Text;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>The gallery's page: one row per screen, its pictures in the languages side by side, problems under each.</summary>
public static class GalleryIndex
{
    public static void Write(string path, IReadOnlyList<string> languages, IReadOnlyList<GalleryShot> shots)
    {
        // A list keeps the first-seen order: shots a, b in one language and a, c in the next give
        // the rows a, b, c.
        var screens = new List<string>();
        foreach (var s in shots)
        {
            if (!screens.Contains(s.Screen))
            {
                screens.Add(s.Screen);
            }
        }
        var html = new StringBuilder();
        html.Append("<!DOCTYPE html>\n<html><head><meta charset=\"utf-8\"><title>Dunmarrow screens</title>\n<style>")
            .Append("body{background:#1e1726;color:#ead9b0;font-family:sans-serif}td{vertical-align:top;padding:6px}")
            .Append("img{width:270px;height:480px;border:1px solid #555}.bad{color:#ff7a6a;max-width:270px;font-size:12px}")
            .Append("</style></head><body>\n<h1>Dunmarrow screens</h1>\n<table>\n<tr><th>screen</th>");
        foreach (var l in languages)
        {
            html.Append("<th>").Append(Enc(l)).Append("</th>");
        }
        html.Append("</tr>\n");
        foreach (var screen in screens)
        {
            html.Append("<tr><td>").Append(Enc(screen)).Append("</td>");
            foreach (var l in languages)
            {
                html.Append("<td>");
                // The first match wins, so a screen name taken twice in one language shows its
                // earlier picture.
                var shot = shots.FirstOrDefault(s => s.Language == l && s.Screen == screen);
                if (shot == null)
                {
                    html.Append("<div class=\"bad\">not reached</div>");
                }
                else
                {
                    // The link is relative to the page, so pictures must lie in a folder named
                    // after the language beside it.
                    html.Append("<a href=\"").Append(Enc(l + "/" + shot.File)).Append("\"><img src=\"").Append(Enc(l + "/" + shot.File))
                        .Append("\" alt=\"").Append(Enc(screen)).Append("\"></a>");
                    if (!shot.Clean)
                    {
                        html.Append("<div class=\"bad\">").Append(Enc(shot.Line)).Append("</div>");
                    }
                }
                html.Append("</td>");
            }
            html.Append("</tr>\n");
        }
        html.Append("</table>\n</body></html>\n");
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, html.ToString());
    }

    private static string Enc(string s) => WebUtility.HtmlEncode(s);
}
