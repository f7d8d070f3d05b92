[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Karsu.Client.Tests")]
