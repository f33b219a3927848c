/*
 * Runs the steps that FindAll returns against the source folder and turns the outcome into an exit
 * code: 2 for wrong arguments, 1 for any error, otherwise 0.
 */
using Fangfield.Content;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Fangfield.Content <source folder> <output folder>");
    return 2;
}

var result = new ContentBuild(new ContentSources(sourceFolder), outputFolder).Run(ContentStep.FindAll());
foreach (var error in result.Errors)
    Console.Error.WriteLine($"content : error : {error}");
if (result.Built > 0)
    Console.WriteLine($"Content: built {result.Built} of {result.Total} items.");
return result.Errors.Count == 0 ? 0 : 1;
