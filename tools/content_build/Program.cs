/*
 * Compiles the content folder and writes the output only when no problem was found. Exit code 2
 * means wrong arguments, 1 bad content and 0 success.
 */
using Velmoria.ContentBuild;
using Velmoria.ContentBuild.Assets;

if (args is not [string source, string output])
{
    Console.Error.WriteLine("Usage: Velmoria.ContentBuild CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

var problems = new Problems();
TableSet tables = ContentCompiler.Compile(Path.GetFullPath(source), AssetKinds.All, problems);
foreach (string problem in problems.Lines)
{
    Console.Error.WriteLine(problem);
}

if (problems.Any)
{
    return 1;
}

ContentCompiler.Write(tables, output);
return 0;
