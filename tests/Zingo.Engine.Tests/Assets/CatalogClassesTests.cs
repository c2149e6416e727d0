/*
 * Checks that a catalog lists the classes derived from a base type, abstract intermediates
 * included.
 */
namespace Zingo.Engine.Tests;

public sealed class CatalogClassesTests
{
    abstract class Kind;

    abstract class MiddleKind : Kind;

    sealed class FirstKind : MiddleKind;

    sealed class SecondKind : Kind;

    [Fact]
    public void A_factory_finds_every_class_of_a_kind_with_its_intermediate_bases_but_not_the_kind_itself()
    {
        // The assembly is given twice, yet each class must come out once.
        var catalog = new Catalog([], [typeof(CatalogClassesTests).Assembly, typeof(CatalogClassesTests).Assembly]);
        Assert.Equal(
            [typeof(FirstKind), typeof(MiddleKind), typeof(SecondKind)],
            catalog.ClassesDerivedFrom<Kind>());
    }
}
